namespace Tarnhold.Engine.Content;

/// <summary>
/// A mistake in content. The message names the file, the line and the cause, and needs no stack trace.
/// </summary>
public sealed class ContentException(string message) : Exception(message)
{
    internal ContentException(string file, long line, string cause) : this($"content/{file}.yaml:{line}: {cause}")
    {
    }

    internal static string Unknown(string kind, string name, IEnumerable<string> known) =>
        known.MinBy(candidate => Distance(name, candidate)) is { } nearest
            ? $"Unknown {kind} '{name}'. Did you mean '{nearest}'?"
            : $"Unknown {kind} '{name}'.";

    /// <summary>The number of letters to add, drop or change to get from one name to the other.</summary>
    private static int Distance(string a, string b)
    {
        int[] row = [.. Enumerable.Range(0, b.Length + 1)];
        foreach (var letter in a)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= b.Length; i++)
            {
                var change = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[i - 1]) ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(change, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }
}
