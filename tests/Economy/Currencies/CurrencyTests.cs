/*
 * Checks how currencies bound, announce and save their counts, and how earnings become a level
 * reward. Currencies are loaded as assets, and a restart of the host shows what was really saved.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Engine.Storage;
using Tarnhold.Events.Hub;

namespace Tarnhold.Tests.Economy.Currencies;

public sealed class CurrencyTests
{
    [Theory]
    [InlineData("class: Currency", 130, 130, 130)]
    [InlineData("class: Currency", 100, 100, 100)]
    [InlineData("class: Currency", -5, 0, 0)]
    [InlineData("class: LimitedCurrency, maxCount: 110", 130, 110, 110)]
    [InlineData("class: RuntimeCurrency", -5, -5, 100)]
    public void A_write_is_bounded_announced_and_kept_as_the_kind_of_currency_has_it(
        string kind, int written, int held, int afterRestart)
    {
        using var host = TestHost.Boot(("Test/Gems", $"{{ {kind}, startCount: 100 }}"));
        var gems = Assets.Load<Currency>("Test/Gems");
        List<(int Change, int Count)> announced = [];
        gems.CountChanged += change => announced.Add((change, gems.Count));

        gems.Count = written;
        host.QuitAndBootAgain();

        // Each write is announced once with the change that took effect: writing 130 with a limit
        // of 110 gives +10, and writing 100 over 100 still gives a change of 0.
        Assert.Equal([(held - 100, held)], announced);
        // A RuntimeCurrency keeps even -5 while running but is not saved, so it starts again at
        // 100.
        Assert.Equal(afterRestart, Assets.Load<Currency>("Test/Gems").Count);
    }

    [Theory]
    [InlineData(-50, 10)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void An_absurd_saved_count_of_gold_costs_the_player_nothing(int saved, int afterEarning)
    {
        using var host = TestHost.Boot();
        // Written before gold is first used. A saved -50 counts as 0, so earning 10 gives 10; at
        // the largest int the sum stays there instead of overflowing.
        Preferences.SetInt("Currency.Gold", saved);

        CurrencyConfig.Instance.Default.Add(10);

        Assert.Equal(afterEarning, Preferences.GetInt("Currency.Gold"));
    }

    [Fact]
    public void A_level_reward_is_what_was_earned_since_the_last_level_while_anyone_counted()
    {
        using var host = TestHost.Boot(
            ("Test/Tally", "components: { InGameEarnedCurrency: { observedCurrency: Currencies/Gold } }"));
        var tally = host.Spawn<InGameEarnedCurrency>("Test/Tally");
        var gold = CurrencyConfig.Instance.Default;

        gold.Count = 500;
        // Ending a level starts the tally afresh, so the jump to 500 is not part of the reward.
        EventManager.Invoke(GameStatesEM.EndGame);
        gold.Add(30);
        gold.Add(-10);
        tally.Enabled = false;
        gold.Add(1000);
        tally.GenerateReward().TakeReward();

        // The tally saw +30 and -10 but not the 1000 earned while it was disabled: 500 + 30 - 10 +
        // 1000 = 1520, and the reward of 20 makes 1540.
        Assert.Equal(1540, gold.Count);
    }
}
