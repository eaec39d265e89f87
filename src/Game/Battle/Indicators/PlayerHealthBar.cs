using Tarnhold.Game.Battle.Equipment;

namespace Tarnhold.Game.Battle.Indicators;

/// <summary>A hero's bar. Its number is the share that is left of the armour's health, when armour is worn.</summary>
public sealed class PlayerHealthBar : HealthBar
{
    private const float FullHealth = 100;

    private static readonly RunLocal<List<PlayerHealthBar>> Showing = new(() => []);

    [Serialized] private CharacterEquipment _characterEquipment = null!;

    /// <summary>The bars of the party that are now shown.</summary>
    public static IReadOnlyList<PlayerHealthBar> Shown => Showing.Value;

    protected override int GetHealth(float hp) => _characterEquipment.ArmorPreset is { } armor
        ? (int)(armor.ArmorHealth * Scalar.Clamp01(hp / FullHealth))
        : (int)hp;

    protected override void WhenEnabled() => Showing.Value.Add(this);

    protected override void WhenDisabled() => Showing.Value.Remove(this);

    protected override void Subscribe()
    {
        base.Subscribe();
        _characterEquipment.EquippedItem += Refresh;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        _characterEquipment.EquippedItem -= Refresh;
    }
}
