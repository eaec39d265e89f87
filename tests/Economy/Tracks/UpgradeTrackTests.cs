/*
 * Exercises upgrade tracks: finite ones on a scene object, in code and in an asset, and an endless
 * one whose step is computed from its level. A test moves along a track by setting its index,
 * buying or upgrading, and compares what is announced through Upgraded with the step expected.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Economy.Products;
using Tarnhold.Economy.Samples;
using Tarnhold.Economy.Tracks;
using Tarnhold.Engine.Storage;

namespace Tarnhold.Tests.Economy.Tracks;

public sealed class UpgradeTrackTests
{
    /// <summary>
    /// A plain track of three steps holds an index between 0 and 2. A looped one wraps over one
    /// step fewer, so the last counts as the first: 2 becomes 0 and -1 becomes 1. With a single
    /// step nothing is left to wrap over, and the index stays 0.
    /// </summary>
    [Theory]
    [InlineData(3, false, 5, 2)]
    [InlineData(3, false, -1, 0)]
    [InlineData(3, true, 2, 0)]
    [InlineData(3, true, -1, 1)]
    [InlineData(1, true, 4, 0)]
    public void An_index_is_kept_on_its_track_and_announced_with_its_step(int steps, bool looped, int set, int kept)
    {
        using var host = TestHost.Boot(("Test/Track", $$"""
            components:
              MonoUpgrades: { isLoopedUpgrades: {{(looped ? "true" : "false")}},
                upgrades: [{{string.Join(", ", Enumerable.Repeat("{}", steps))}}] }
            """));
        var placed = host.Spawn<MonoUpgrades>("Test/Track");
        IUpgradeHolder[] holders =
            [placed.GetContainer<UpgradeReward>(), new Upgrades<UpgradeReward>(placed.Upgrades, isLooped: looped)];

        Assert.All(holders, holder =>
        {
            List<UpgradeReward> announced = [];
            holder.Upgraded += announced.Add;
            holder.CurrentUpgradeIndex = set;
            Assert.Same(placed.Upgrades[kept], Assert.Single(announced));
        });
    }

    [Fact]
    public void An_endless_upgrade_grows_dearer_and_a_typed_view_hears_of_it_until_disposed_of()
    {
        using var host = TestHost.Boot(("Test/Edge", """
            class: InfinityUpgradesSO
            upgrade: { class: KeenEdge }
            upgradePriceMethod: { class: LinearUpgradeCost }
            currency: Currencies/Gold
            startLevel: 1
            """));
        var edge = Assets.Load<InfinityUpgradesSO>("Test/Edge");
        var view = edge.GetContainer<KeenEdge>();
        List<(int Damage, int Level)> heard = [];
        view.Upgraded += step => heard.Add((step.Damage, view.CurrentUpgradeIndex));
        CurrencyConfig.Instance.Default.Count = 249;

        // This purchase costs 100 of the 249, and the 149 left does not cover the next. It brings
        // level 2, hence damage 2 * 10 and index 1.
        edge.Buy();
        Assert.Equal((149, false), (edge.Currency.Count, edge.IsCanBuy()));
        view.Dispose();
        // Upgrade raises the level without asking the purse, so 3 is stored; the view was disposed
        // of and hears nothing.
        edge.Upgrade();

        Assert.Equal([(20, 1)], heard);
        Assert.Equal(3, Preferences.GetInt("game.meta.Edge.level"));
    }

    [Fact]
    public void A_track_sells_each_step_after_its_first_once_and_is_cleared_in_silence()
    {
        using var host = TestHost.Boot(("Test/Might", """
            class: UpgradeSO
            upgrades:
              - { price: { class: Free } }
              - { price: { class: Free }, reward: { class: SampleDamageUpgrade, damage: 7 } }
            """));
        var might = Assets.Load<UpgradeSO>("Test/Might");
        List<int> damages = [];
        might.Upgraded += step => damages.Add(((SampleDamageUpgrade)step).Damage);

        // The first step is where the track starts, so one purchase reaches the end.
        Assert.Equal((true, false, false), (might.TryBuy(), might.CanBuy(), might.TryBuy()));
        might.ClearProgress();

        Assert.True(might.CanBuy());
        Assert.Equal([7], damages);
    }

    private sealed class KeenEdge : InfinityUpgrade
    {
        public int Damage { get; private set; }

        protected override void OnInitByLevel(int level) => Damage = level * 10;
    }
}
