namespace Tarnhold.Engine.Hosting;

/// <summary>Everything that a run takes from the outside world.</summary>
public sealed record RunOptions
{
    public required ContentLibrary Content { get; init; }

    public required CodeCatalog Code { get; init; }

    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>Receives the log, possibly from other threads than the main one.</summary>
    public required Action<LogEntry> Log { get; init; }

    /// <summary>The folder of the player's files.</summary>
    public required string DataFolder { get; init; }
}
