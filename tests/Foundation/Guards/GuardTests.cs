/*
 * Checks the guard helpers, which either hand back their input or throw, and the null-safe calls
 * that return a fallback. The guard cases are data rows whose text selects the call to run, with
 * the expected exception type and its name or message. The other tests cover how far a sequence is
 * read and which errors are passed on.
 */
using Tarnhold.Foundation.Guards;

namespace Tarnhold.Tests.Foundation.Guards;

public sealed class GuardTests
{
    /// <summary>
    /// A null type means that no error is expected. Each text must match an arm of the switch in
    /// the test below; one that matches none runs the unsigned check in the default arm.
    /// </summary>
    public static TheoryData<string, Type?, string?> Checks => new()
    {
        { "empty text", typeof(EmptyException), "name" },
        { "blank text", null, null },
        { "blank text, no white space allowed", typeof(EmptyException), "name" },
        { "missing text", typeof(NullReferenceException), "name" },
        { "missing text argument", typeof(ArgumentNullException), "name" },
        { "5 in range", null, null },
        { "-1 in range", typeof(ArgumentOutOfRangeException), "count" },
        { "the bounds in range", null, null },
        { "any unsigned in range", null, null },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void A_guard_passes_what_it_checks_or_raises_its_own_kind_of_error(string check, Type? raised, string? text)
    {
        Action guard = check switch
        {
            "empty text" => () => "".ThrowIfNullOrEmpty("name"),
            "blank text" => () => Assert.Equal("  ", "  ".ThrowIfNullOrEmpty()),
            "blank text, no white space allowed" => () => "  ".ThrowIfNullOrWhiteSpace("name"),
            "missing text" => () => ((string?)null).ThrowIfNullOrEmpty("name"),
            "missing text argument" => () => ((string?)null).ThrowIfNullOrEmptyArgument("name"),
            "5 in range" => () => 5.ThrowIfArgumentOutOfRange(),
            "-1 in range" => () => (-1).ThrowIfArgumentOutOfRange("count"),
            "the bounds in range" => () => Assert.Equal(7, 7.ThrowIfArgumentOutOfRange("", 7, 7)),
            _ => () => uint.MaxValue.ThrowIfArgumentOutOfRange(),
        };

        // Gives null when nothing is thrown. A failed Assert.Equal inside a case is caught here
        // too and then shows up as the wrong exception type.
        var error = Record.Exception(guard);

        // An argument error carries the argument's name; the others carry their message.
        Assert.Equal(raised, error?.GetType());
        // ParamName is compared because the message of an ArgumentException also carries text
        // around the name.
        Assert.Equal(text, error is ArgumentException argument ? argument.ParamName : error?.Message);
    }

    [Fact]
    public void A_sequence_check_stops_at_the_first_missing_element()
    {
        List<int> looked = [];

        // The iterator notes each index just before handing its element over, so a guard that read
        // on past the null would leave a 2 in the list.
        Assert.Throws<NullReferenceException>(() => Elements().ThrowIfAnyNull());

        Assert.Equal([0, 1], looked);

        IEnumerable<string?> Elements()
        {
            string?[] elements = ["a", null, "c"];
            for (var i = 0; i < elements.Length; i++)
            {
                looked.Add(i);
                yield return elements[i];
            }
        }
    }

    [Fact]
    public void Null_safe_calls_give_their_fallback_and_only_the_careful_one_swallows_errors()
    {
        string? missing = null;
        Func<string, int> failing = _ => throw new InvalidOperationException();

        // With returns the fallback only for a null receiver and lets errors of the function
        // through; Try turns such an error into the fallback.
        Assert.Equal((-1, 3), (missing.With(text => text.Length, -1), "abc".With(text => text.Length, -1)));
        Assert.Equal(-1, "abc".Try(failing, -1));
        Assert.Throws<InvalidOperationException>(() => "abc".With(failing, -1));
        // A value that the enum does not define, such as 9, appears in the message as its number.
        Assert.Equal(
            ["Value Monday of enum DayOfWeek is not supported.", "Value 9 of enum DayOfWeek is not supported."],
            [new UnsupportedEnumValueException<DayOfWeek>(DayOfWeek.Monday).Message,
                new UnsupportedEnumValueException<DayOfWeek>((DayOfWeek)9).Message]);
    }
}
