/*
 * Checks the text helpers by pairs of expected and actual strings, and the guards by the exception
 * that each throws. The helpers run while the table of results is being built, so one that throws
 * breaks the whole table and not just its own row.
 */
using System.Text;
using Tarnhold.Foundation.Collections;
using Tarnhold.Foundation.Guards;
using Tarnhold.Foundation.Texts;
using Tarnhold.Foundation.Timers;

namespace Tarnhold.Tests.Foundation.Texts;

public sealed class TextTests
{
    private static readonly string[] Letters = ["a", "b", "c"];

    /// <summary>
    /// Positions count from 0 and Snip includes both ends. A last number in a replacement is where
    /// the search begins, so the first "ab" and the first dot stay. InsertChain reports the
    /// position after the inserted text, 1 + 4 = 5. Matches are counted without overlap, so five
    /// letters hold two pairs. Next and Previous wrap round, and for an unknown letter give the
    /// first and the last.
    /// </summary>
    public static TheoryData<string, string> Results => new()
    {
        { "1 minute 1 second", 61.ConvertSeconds() },
        { "60 minutes", 3600.ConvertSeconds() },
        { "0 seconds", (-5).ConvertSeconds() },
        { "other", "  ".Or("other") },
        { "bcd", "abcde".Snip(1, 3) },
        { "ab-X-ab", "ab-ab-ab".ReplaceFirst("ab", "X", 1) },
        { "a.b__", "a.b,.".ReplaceAny(".,", '_', 2) },
        { "\ta", new StringBuilder("  \ta ").Trim().ToString() },
        { "", new StringBuilder("xyx").Trim("xy").ToString() },
        { "a-X", new StringBuilder("a-ab").ReplaceFirst("ab", "X").ToString() },
        { "xabcdy 5", $"{new StringBuilder("xy").InsertChain(1, out var end, "ab", "cd")} {end}" },
        { "2", $"{new StringBuilder("aaaaa").CountInstancesOf("aa")}" },
        { "3", $"{new StringBuilder("ab-AB").IndexOf("ab", 1, ignoreCase: true)}" },
        { "2024-03-05T14:07:09.042Z", new DateTime(2024, 3, 5, 14, 7, 9, 42).AsUtcKind().ToUtcFormatString() },
        { "aacc", Letters.Next("c") + Letters.Next("?") + Letters.Previous("a") + Letters.Previous("?") },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void Texts_come_out_as_expected(string expected, string actual) => Assert.Equal(expected, actual);

    [Fact]
    public void Guards_tell_their_kinds_of_error_apart()
    {
        Assert.Equal("  ", "  ".ThrowIfNullOrEmpty());
        Assert.Throws<EmptyException>(() => "  ".ThrowIfNullOrWhiteSpace());
        Assert.Throws<ArgumentNullException>("name", () => default(string).ThrowIfNullOrEmptyArgument("name"));
        Assert.Throws<NullReferenceException>(() => new[] { "a", null }.ThrowIfAnyNull());
        Assert.Throws<ArgumentOutOfRangeException>(() => (-1).ThrowIfArgumentOutOfRange());
        // Assert.Throws wants the exact type, so the more specific exception of the next line
        // would fail here.
        Assert.Throws<ArgumentException>(() => "abcde".Snip(3, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => "abcde".Snip(5, 5));
        Assert.Equal(-1, "x".Try(int.Parse, -1));
    }
}
