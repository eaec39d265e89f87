/*
 * Checks the list helpers and the iteration filter on small values, without booting a host. The
 * filter test counts calls through a condition with a side effect, which is how it sees whether a
 * later condition was reached.
 */
using Tarnhold.Foundation.Collections;

namespace Tarnhold.Tests.Foundation.Collections;

public sealed class ListTests
{
    /// <summary>
    /// An item that is not in the list, such as z, steps to the first element going forward and to
    /// the last going back.
    /// </summary>
    [Theory]
    [InlineData("c", "a", "b")]
    [InlineData("a", "b", "c")]
    [InlineData("z", "a", "c")]
    public void Stepping_round_a_list_wraps_at_both_ends(string current, string next, string previous)
    {
        List<string> list = ["a", "b", "c"];

        Assert.Equal((next, previous), (list.Next(current), list.Previous(current)));
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<string>().Next("a"));
    }

    [Fact]
    public void Lists_are_made_and_shortened_from_their_end()
    {
        // The list goes from 0, 1, 2, 3 to 0, 1, 2, then to 0 alone; removing 0 items changes
        // nothing.
        var indices = ListExtensions.GenerateIndexList(4);
        indices.RemoveLast();
        indices.RemoveLast(2);
        indices.RemoveLast(0);

        Assert.Equal([0], indices);
        Assert.Empty(ListExtensions.GenerateIndexList(-2));
    }

    [Fact]
    public void A_filter_asks_its_conditions_in_order_until_one_refuses_and_gathers_what_it_ignores()
    {
        var asked = 0;
        HashSet<int> first = [1];
        var filter = new IterationFilter<int>()
            .Where(n => n > 2)
            .Where(_ => ++asked > 0)
            .Ignore(first)
            .Ignore([2]);

        Assert.True(new IterationFilter<int>().InvokeConditions(0));
        Assert.Equal((false, 0), (filter.InvokeConditions(1), asked));
        Assert.Equal((true, 1), (filter.InvokeConditions(3), asked));
        // The first set passed in is kept as the filter's own, so the later Ignore([2]) adds to
        // the caller's set.
        Assert.Same(first, filter.Ignoring);
        Assert.Equal([1, 2], first.Order());
    }
}
