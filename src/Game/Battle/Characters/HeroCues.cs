using Tarnhold.Game.Battle.Damage;
using Tarnhold.Game.Battle.Equipment;

namespace Tarnhold.Game.Battle.Characters;

/// <summary>Tells content when its hero is healed or puts on something better, so that each is seen and heard.</summary>
public sealed class HeroCues : Component
{
    [Serialized] private DamageableMono _damageable = null!;
    [Serialized] private CharacterEquipment _equipment = null!;
    [Serialized] private CallbackList _onHealed = new();
    [Serialized] private CallbackList _onPutOn = new();

    protected override void WhenCreated()
    {
        _damageable.Healed += Healed;
        _equipment.PutOn += _onPutOn.Invoke;
    }

    protected override void WhenDestroyed()
    {
        _damageable.Healed -= Healed;
        _equipment.PutOn -= _onPutOn.Invoke;
    }

    private void Healed(float amount) => _onHealed.Invoke();
}
