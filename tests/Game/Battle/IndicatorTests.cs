using Tarnhold.Engine.Interface;
using Tarnhold.Game.Battle.Indicators;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Tests.Game.Battle;

public sealed class IndicatorTests
{
    [Fact]
    public void Blows_on_zombies_and_heals_of_heroes_pop_their_amounts_over_them_and_nothing_else_does()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        field.Fight.SetupWaves([], Vector2.Zero);
        field.Fight.StartInfiniteWave(BattleField.Wave("FirstSteps"));
        host.Step();
        var labels = SceneManager.Find("Interface")!.Transform.Find("Numbers")!.SceneObject
            .GetComponentsInChildren<IndicatorUI>(includeInactive: true);
        string[] Shown() => [.. labels.Where(label => label.SceneObject.ActiveSelf).Select(label => label.Text.Text)];

        var warrior = field.Party.Characters[0];
        field.Fight.SpawnedEnemies[0].Damageable.DealDamage(12);
        warrior.Damageable.DealDamage(30);
        Assert.Equal(["12"], Shown());

        warrior.Damageable.Health(20);
        Assert.Equal(["12", "20"], Shown().Order());
        host.StepSeconds(1);
        Assert.Empty(Shown());
    }

    [Fact]
    public void A_heros_bar_counts_what_the_armour_holds_and_follows_a_new_armour_at_once()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var warrior = field.Party.Characters[0];
        var number = warrior.Transform.Find("Health/Text")!.SceneObject.RequireComponent<Label>();
        warrior.Damageable.DealDamage(42.1f);
        host.Step();
        Assert.Equal("34", number.Text);

        var armour = ItemManagementConfig.Instance.GetItemPreset(ItemType.WarriorArmor, 4);
        Assert.True(warrior.Equipment.TryApplyItem(armour, 4));
        host.Step();
        Assert.Equal("104", number.Text);
    }
}
