/*
 * Checks how NoticeLines.Wrap breaks a message into lines of limited width. The theory holds rules
 * that apply to any text: no line is too long, no visible character is lost and the notice's own
 * breaks survive. The fact pins down exact results for ordinary words and for a long path.
 */
namespace Tarnhold.Tests.Engine.Hosting;

public sealed class NoticeLinesTests
{
    private const string Failure = "Your progress cannot be saved in /home/a.player/.local/share/Tarnhold. The disk "
        + "may be full or read-only. You can play on, and the game will keep trying. (SQLite Error 14: 'unable to open "
        + "database file'.)";

    /// <summary>
    /// Some widths are smaller than a single word: 40 digits in 16 columns can only fit if the word
    /// itself is cut.
    /// </summary>
    public static TheoryData<string, int> Notices => new()
    {
        { Failure, 40 },
        { Failure, 12 },
        { "Tarnhold has to close: out of memory\nThe details are in /home/a.player/.local/share/Tarnhold/game.log", 9 },
        { @"A Windows path C:\Users\a.player\AppData\Local\Tarnhold\preferences.db breaks too", 20 },
        { "Unbroken: 0123456789012345678901234567890123456789", 16 },
        { "  spaces   between\n\nand a blank line ", 10 },
    };

    [Theory]
    [MemberData(nameof(Notices))]
    public void A_notice_fits_its_columns_and_keeps_every_character_and_its_own_breaks(string notice, int columns)
    {
        var lines = NoticeLines.Wrap(notice, columns).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 0, columns));
        // Whitespace is left out of the comparison, because a break may take the place of a space.
        Assert.Equal(Squeezed(notice), Squeezed(string.Concat(lines)));
        Assert.True(lines.Length >= notice.Count(c => c == '\n') + 1);
    }

    [Fact]
    public void Words_fill_each_line_and_a_path_breaks_after_a_folder()
    {
        // "The" starts a new line because the path has 37 characters, and a space and three
        // letters would make 41.
        Assert.Equal(
            """
            Your progress cannot be saved in
            /home/a.player/.local/share/Tarnhold.
            The disk may be full or read-only. You
            can play on, and the game will keep
            trying. (SQLite Error 14: 'unable to
            open database file'.)
            """.ReplaceLineEndings("\n"),
            NoticeLines.Wrap(Failure, 40));
        // "saved in /home/a.player/" would fill the 24 columns exactly, yet the path starts on a
        // line of its own and breaks only where that line is full.
        Assert.Equal(
            "saved in\n/home/a.player/.local/\nshare/Tarnhold.",
            NoticeLines.Wrap("saved in /home/a.player/.local/share/Tarnhold.", 24));
    }

    private static string Squeezed(string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));
}
