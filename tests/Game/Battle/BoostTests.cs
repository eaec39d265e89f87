/*
 * Checks how boosts combine into a value and how long a tapped boost lasts. The first test works
 * on a bare parameter with boosters of its own, the second on a hero's weapon in a running battle.
 */
using Tarnhold.Economy.Parameters;
using Tarnhold.Game.Battle.Characters;

namespace Tarnhold.Tests.Game.Battle;

public sealed class BoostTests
{
    /// <summary>
    /// Records are equal when their contents are, so the four boosters below have to differ in mode
    /// or value to count as separate ones.
    /// </summary>
    private sealed record Booster(UpgradeMode Mode, float BoostValue) : IBooster;

    [Fact]
    public void Boosts_add_to_the_base_then_multiply_then_add_to_the_total_in_any_order()
    {
        Booster[] boosters =
        [
            new(UpgradeMode.AddTotal, 1), new(UpgradeMode.Multiplier, 1.5f),
            new(UpgradeMode.AddBase, 2), new(UpgradeMode.Multiplier, 2),
        ];
        foreach (var order in new[] { boosters, boosters.Reverse().ToArray() })
        {
            var parameter = new BoostableParameter(10);
            var told = new List<float>();
            parameter.ValueChanged += told.Add;
            foreach (var booster in order)
                parameter.AddBooster(booster);
            // Adding the same booster again changes nothing: (10 + 2) * 1.5 * 2 + 1 = 37.
            parameter.AddBooster(order[0]);
            Assert.Equal(37, parameter.Value);

            parameter.RemoveBooster(order[0]);
            parameter.RemoveBooster(order[0]);
            parameter.BaseValue = 4;
            Assert.Equal(7, told.Count);
            // Forwards the AddTotal is gone, which leaves 6 * 3 = 18; backwards it is the
            // doubling, which leaves 6 * 1.5 + 1 = 10.
            Assert.Equal(order[0].Mode == UpgradeMode.AddTotal ? (4 + 2) * 3 : (4 + 2) * 1.5f + 1, told[^1]);
        }
    }

    [Fact]
    public void A_tap_during_a_boost_starts_its_time_over_without_stacking()
    {
        var field = BattleField.Boot();
        using var host = field.Host;
        var warrior = field.Party.Characters[0];
        var boost = warrior.SceneObject.RequireComponent<CharacterAttackBoostHandler>();
        var weapon = field.Party.GetWeaponsController()[0];
        var (speed, taps) = (weapon.AttackMultiplier.Value, 0);
        boost.EffectApplied += () => taps++;

        boost.ApplyEffect();
        var boosted = weapon.AttackMultiplier.Value;
        host.StepSeconds(3);
        boost.ApplyEffect();
        // The second tap comes while the first still works and must not multiply the speed again.
        Assert.Equal(boosted, weapon.AttackMultiplier.Value);
        host.StepSeconds(3);
        // Six seconds after the first tap the boost still runs, only because the second restarted
        // it. It ends between 3 and 4.5 seconds after the last tap.
        Assert.True(boost.IsActive);
        host.StepSeconds(1.5f);
        // The speed is back at its exact old value, and both taps were announced.
        Assert.Equal((false, speed, 2), (boost.IsActive, weapon.AttackMultiplier.Value, taps));
        Assert.True(boosted > speed);
    }
}
