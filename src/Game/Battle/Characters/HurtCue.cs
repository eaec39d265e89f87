using Tarnhold.Game.Battle.Damage;

namespace Tarnhold.Game.Battle.Characters;

/// <summary>
/// Lets content answer a hit on the character beside it. Its health also drops when a save is restored, which is no
/// hit and must not make it cry out.
/// </summary>
public sealed class HurtCue : DamagablesEffect
{
    [Serialized] private CallbackList _onHit = new();

    public override void TakeDamage(float count, Team team, IDamageParameter[] damageParameters) => _onHit.Invoke();
}
