using System.Text;

namespace Tarnhold.Engine.Hosting;

/// <summary>
/// Breaks a notice into lines for a box of the system's, which on some systems makes one line of a whole paragraph,
/// however much wider than the screen that is.
/// </summary>
public static class NoticeLines
{
    /// <summary>
    /// Fills lines of at most <paramref name="columns"/> characters, word by word, and keeps the text's own breaks. A
    /// word too long for a line, such as a path, breaks after a separator of folders where it can.
    /// </summary>
    public static string Wrap(string text, int columns)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, 1);
        var wrapped = new StringBuilder(text.Length + 16);
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            if (wrapped.Length > 0)
                wrapped.Append('\n');
            var lineStart = wrapped.Length;
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var rest = word.AsSpan();
                if (wrapped.Length > lineStart && wrapped.Length - lineStart + 1 + rest.Length > columns)
                {
                    wrapped.Append('\n');
                    lineStart = wrapped.Length;
                }
                else if (wrapped.Length > lineStart)
                {
                    wrapped.Append(' ');
                }

                while (wrapped.Length - lineStart + rest.Length > columns)
                {
                    var room = Math.Max(1, columns - (wrapped.Length - lineStart));
                    var cut = rest[..room].LastIndexOfAny('/', '\\') + 1;
                    var part = cut > 0 ? cut : room;
                    wrapped.Append(rest[..part]).Append('\n');
                    lineStart = wrapped.Length;
                    rest = rest[part..];
                }

                wrapped.Append(rest);
            }
        }

        return wrapped.ToString();
    }
}
