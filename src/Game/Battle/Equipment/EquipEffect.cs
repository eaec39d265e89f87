using Tarnhold.Engine.Particles;

namespace Tarnhold.Game.Battle.Equipment;

/// <summary>Plays particles when a character's equipment changes, though not when it is first put on.</summary>
public sealed class EquipEffect : Component
{
    [Serialized] private CharacterEquipment _characterEquipment = null!;
    [Serialized] private ParticleSystem _effect = null!;

    protected override void WhenStarted() => _characterEquipment.EquippedItem += Play;

    protected override void WhenDestroyed() => _characterEquipment.EquippedItem -= Play;

    private void Play() => _effect.Play();
}
