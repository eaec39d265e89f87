using Tarnhold.Foundation.Components;
using Tarnhold.Game.Battle.Damage;

namespace Tarnhold.Game.Battle.Units;

/// <summary>Whoever spawns units and takes them back.</summary>
public interface IActorHandler
{
    void Died(ActorHolder holder);

    /// <summary>Takes the unit back into the pool, or destroys one that did not come from there.</summary>
    void Release(ActorHolder holder, bool fromPool, bool removeFromList);
}

/// <summary>A unit that is made from a preset, dies once a life and is then given back to its owner.</summary>
public abstract class ActorHolder : ExtendedMonoBehavior<ActorHolder>
{
    [Serialized] private DamageableMono _damageable = null!;

    public event Action<ActorHolder>? OnDied;

    /// <summary>The unit is gone for good, whoever destroyed it.</summary>
    public event Action<ActorHolder>? Destroyed;

    public DamageableMono Damageable => _damageable;

    public ActorPreset Preset { get; set; } = null!;

    public bool IsDead { get; set; }

    public bool FromPool { get; private set; }

    public bool Released { get; set; }

    protected IActorHandler Handler { get; private set; } = null!;

    /// <summary>Begins a life.</summary>
    public void Init(IActorHandler handler, ActorPreset actorPreset, Team team, bool fromPool)
    {
        (Handler, Preset, FromPool) = (handler, actorPreset, fromPool);
        Released = IsDead = false;
        _damageable.Init(actorPreset.HP.Value, team);
        InitInternal();
    }

    protected abstract void InitInternal();

    protected abstract void DieInternal();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        _damageable.OnDeath += Die;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        _damageable.OnDeath -= Die;
        Destroyed?.Invoke(this);
    }

    private void Die(DamageableMono damageable)
    {
        IsDead = true;
        DieInternal();
        OnDied?.Invoke(this);
    }
}
