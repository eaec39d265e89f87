using System.Text.Json.Nodes;

namespace Tarnhold.Services.Analytics;

/// <summary>
/// A file of one JSON object a line, which drops its older half when it is full. A line that cannot be written is
/// lost, and the game goes on.
/// </summary>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 512 * 1024;

    private bool _hasWarned;

    public void Write(string service, string call, JsonObject? details = null)
    {
        var line = details ?? [];
        line.Insert(0, "time", Time.UtcNow);
        line.Insert(1, "service", service);
        line.Insert(2, "call", call);
        try
        {
            Append(Path.Combine(Application.DataFolder, FileName), line.ToJsonString() + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasWarned)
                Log.Warning($"{FileName} cannot be written: {error.Message}");

            _hasWarned = true;
        }
    }

    private static void Append(string path, string line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
        {
            var newer = File.ReadAllBytes(path).AsSpan();
            newer = newer[^Math.Min(newer.Length, MaxBytes / 2)..];
            File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }

        File.AppendAllText(path, line);
    }
}
