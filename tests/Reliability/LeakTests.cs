/*
 * Compares the LiveCounts taken before and after fifty rounds in one game, so lasting growth
 * fails.
 */
namespace Tarnhold.Tests.Reliability;

public sealed class LeakTests
{
    [Fact]
    public void Fifty_restarts_and_changes_of_location_leave_every_count_where_it_was()
    {
        using var game = TestGame.BootToRest();

        var (before, after) = game.Rounds(50, LiveCounts.Take);

        Assert.Equal(before, after);
    }
}
