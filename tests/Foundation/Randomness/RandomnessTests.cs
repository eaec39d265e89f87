/*
 * Draws 4000 times from each random helper and compares how often a value came up with the share
 * that its weight gives it.
 */
using Tarnhold.Foundation.Collections;
using Tarnhold.Foundation.Randomness;

namespace Tarnhold.Tests.Foundation.Randomness;

public sealed class RandomnessTests
{
    [Fact]
    public void Draws_fall_as_their_weights_say()
    {
        using var host = TestHost.Boot();
        // The weights add up to 0.6, and the missing 0.4 is the chance of getting -1, for no
        // value.
        RandomProbability.RandomHolder[] holders = [new(7, 0.3f), new(8, 0.3f)];

        AssertShares(() => RandomProbability.Choose([1, 0, 3]), (0, 0.25f), (2, 0.75f));
        // With no weight at all, the last index is chosen.
        AssertShares(() => RandomProbability.Choose([0, 0]), (1, 1));
        AssertShares(() => new RandomProbability().GetRandomValue(holders), (-1, 0.4f), (7, 0.3f), (8, 0.3f));
        AssertShares(() => Enumerable.Range(1, 4).Where(n => n > 2).RandomElement(), (3, 0.5f), (4, 0.5f));
        AssertShares(() => new List<int>().RandomElement(), (0, 1));
        AssertShares(LastAfterShuffle, (1, 0.33f), (2, 0.33f), (3, 0.33f));

        static int LastAfterShuffle()
        {
            int[] cards = [1, 2, 3];
            cards.Shuffle();
            return cards[^1];
        }
    }

    private static void AssertShares(Func<int> draw, params (int Value, float Share)[] expected)
    {
        const int draws = 4000;
        var counts = Enumerable.Range(0, draws).CountBy(_ => draw()).ToDictionary();
        // The drawn values are sorted first, so callers list theirs in rising order. A value that
        // should not occur fails here.
        Assert.Equal(expected.Select(entry => entry.Value), counts.Keys.Order());
        // At 4000 draws, 0.03 is almost four standard deviations even for a share of one half.
        Assert.All(expected, entry => Assert.Equal(entry.Share, counts[entry.Value] / (float)draws, 0.03f));
    }
}
