/*
 * Turns tagged text into letters ready for line breaking, eating one tag or one character per
 * pass. Open colours form a stack, so a closing tag brings back the colour around it. Letters are
 * appended, and the caller clears the list first.
 */
using System.Text;
using Tarnhold.Engine.Collections;

namespace Tarnhold.Engine.Interface.Typesetting;

/// <summary>One character to be set. <see cref="Advance"/> is a share of the font's size, kerning included.</summary>
internal readonly record struct Letter(int CodePoint, int Glyph, float Advance, Color? Color);

/// <summary>Reads text with colour tags. Whatever only looks like a tag is shown as it stands.</summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static void Read(ReadOnlySpan<char> text, List<Letter> letters)
    {
        var font = Font.Shipped;
        using var scratch = Scratch<Color>.Borrow(out var colors);
        while (!text.IsEmpty)
        {
            // With no colour open, a closing tag falls through and is shown as text.
            if (text.StartsWith(Closing) && colors.Count > 0)
            {
                colors.RemoveAt(colors.Count - 1);
                text = text[Closing.Length..];
            }
            else if (text.StartsWith(Opening) && text.IndexOf('>') is > 0 and var end
                && TryReadColor(text[Opening.Length..end].Trim('"'), out var color))
            {
                colors.Add(color);
                text = text[(end + 1)..];
            }
            else
            {
                // Broken UTF-16 yields a replacement character and a length of at least 1, so the
                // loop always moves on.
                Rune.DecodeFromUtf16(text, out var rune, out var length);
                text = text[length..];
                if (rune.Value == '\r')
                    continue;

                // The letter keeps its real code point, so a line feed still breaks the line
                // though it borrows the space's glyph.
                var glyph = font.GlyphOf(Rune.IsWhiteSpace(rune) ? ' ' : rune.Value);
                // Kerning depends on the following glyph, so it is added to the previous letter
                // once that is known.
                if (letters is [.., var last])
                    letters[^1] = last with { Advance = last.Advance + font.Kerning(last.Glyph, glyph) };
                letters.Add(new Letter(rune.Value, glyph, font.Advance(glyph), colors is [.., var top] ? top : null));
            }
        }
    }

    private static bool TryReadColor(ReadOnlySpan<char> name, out Color color) =>
        Color.TryParseHex(name, out color) || Palette.TryFind(name.ToString(), out color);
}
