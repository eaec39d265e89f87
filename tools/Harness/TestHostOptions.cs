namespace Tarnhold.Harness;

/// <summary>How a <see cref="TestHost"/> boots. The defaults give the shipped content and no scene.</summary>
public sealed record TestHostOptions
{
    /// <summary>
    /// Files laid over the shipped ones; see <see cref="ContentLibrary.With"/>. Scenes join the project.
    /// </summary>
    public (string Path, string Yaml)[] Files { get; init; } = [];

    /// <summary>Stands in for the content beside the program.</summary>
    public ContentLibrary? Content { get; init; }

    /// <summary>The name of the scene to boot into.</summary>
    public string? FirstScene { get; init; }

    public int Seed { get; init; } = 1;

    public (int Width, int Height) ScreenSize { get; init; } = (1080, 1920);

    /// <summary>
    /// Whether a game booted by <see cref="TestGame"/> starts with its first-level tutorial; without it the tutorial is
    /// stored as finished, so that a test plays the game freely.
    /// </summary>
    public bool Tutorial { get; init; }

    /// <summary>Runs before the load-time hooks of every boot: the place to provide services or plant saves.</summary>
    public Action<Run>? BeforeBoot { get; init; }
}
