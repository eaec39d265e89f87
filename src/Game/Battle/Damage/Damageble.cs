/*
 * Holds a unit's health and keeps the unit in its team's list while it is enabled. A hit that
 * names a team enters through DealDamage, which turns it away or tells the effects, lowers HP and
 * raises the death events when health reaches zero. The HP setter clamps and announces a change,
 * so damage, healing and Reset go through it, while ResetHP writes the fields silently.
 * WhenEnabled and WhenDisabled keep the lists in AllDamagableByTeam, which GetAll and
 * GetAllEnemysOfTeam read.
 */
using Tarnhold.Economy.Tracking;

namespace Tarnhold.Game.Battle.Damage;

/// <summary>
/// A plainer kind of health that knows no team rules but "not my own side", and that lists its units by team, so that
/// they can be found without physics.
/// </summary>
public class Damageble : DamageableMono
{
    [Trackable] public const string EnemyKillsAnalyticsKey = "Enemy Kills";

    private static readonly RunLocal<Action<Damageble>?> Created = new();
    private static readonly RunLocal<Action<Damageble>?> Destroyed = new();
    private static readonly RunLocal<Dictionary<Team, List<Damageble>>> AllDamagableByTeam = new(() => []);

    private readonly List<DamagablesEffect> _damagablesEffects = [];

    [Serialized] private bool _isImmortal;
    [Serialized] private float _maxHp;
    [Serialized] private DamagebleEvents _events = new();

    private bool _isAlive;
    private float _hp;

    public static event Action<Damageble>? OnCreate
    {
        add => Created.Value += value;
        remove => Created.Value -= value;
    }

    public static event Action<Damageble>? OnDestroy
    {
        add => Destroyed.Value += value;
        remove => Destroyed.Value -= value;
    }

    public event Action<float>? MaxHPChanged;

    public event Action<float>? OnHeal;

    public event Action<Damageble>? OnDeathDamagable;

    public virtual Vector3 RagdollDir { get; set; }

    public virtual bool IsImmortal
    {
        get => _isImmortal;
        set => _isImmortal = value;
    }

    public override bool IsAlive => _isAlive;

    /// <summary>
    /// With no body of its own to offer, CenterPosition falls back to the unit's Transform.
    /// </summary>
    public override Transform? CenterBody => null;

    public override float HP
    {
        get => _hp;
        set
        {
            // Writing the value already stored raises nothing, not even OnHPChange.
            if (value == _hp)
                return;

            // Limited turns any write to an immortal unit into MaxHp and holds the rest between 0
            // and MaxHp. From 30 health, a write of -20 stores 0 and reports a loss of 30, not 50.
            var hp = Limited(value, IsImmortal);
            if (hp < _hp)
            {
                OnTakeDamage(_hp - hp);
                _events.OnTakeDamage.Invoke();
            }
            else if (hp > _hp)
            {
                OnHealthGlobal(hp - _hp);
            }

            _hp = hp;
            OnHPChangeInvoke();
        }
    }

    public override float MaxHp
    {
        get => _maxHp;
        set
        {
            // Current health is not touched: at 80 of 100, a new maximum of 50 leaves 80 stored
            // until HP is next written.
            var difference = value - _maxHp;
            _maxHp = value;
            MaxHPChanged?.Invoke(difference);
        }
    }

    public override Team CurrentTeam
    {
        get => Team;
        set
        {
            if (value == Team)
                return;

            // A disabled unit is in no list, so Remove fails and it is not added to the new one;
            // WhenEnabled lists it under its team later.
            if (GetAll(Team).Remove(this))
                GetAll(value).Add(this);
            OnDamageableSetupChanged();
            Team = value;
        }
    }

    /// <summary>The enabled units of a team.</summary>
    public static List<Damageble> GetAll(Team team)
    {
        // The list is made on first request and handed out live, so enabling, disabling or moving
        // a unit changes it under a caller that is looping over it.
        if (!AllDamagableByTeam.Value.TryGetValue(team, out var members))
            AllDamagableByTeam.Value[team] = members = [];
        return members;
    }

    /// <summary>Null while the other side has never had a unit.</summary>
    public static List<Damageble>? GetAllEnemysOfTeam(Team team) => team switch
    {
        Team.Player => AllDamagableByTeam.Value.GetValueOrDefault(Team.Enemy),
        Team.Enemy => AllDamagableByTeam.Value.GetValueOrDefault(Team.Player),
        Team.Neutral => [.. GetAllEnemysOfTeam(Team.Enemy) ?? [], .. GetAllEnemysOfTeam(Team.Player) ?? []],
        _ => throw new ArgumentOutOfRangeException(nameof(team)),
    };

    public override bool CanDealDamage(Team team) => true;

    /// <summary>This kind of health cannot say whether it took a hit: attackers call <c>DealDamage</c>.</summary>
    public override bool TryDealDamage(float damage, Team team, params IDamageParameter[] damageParameters) =>
        throw new NotImplementedException($"{nameof(Damageble)} takes hits through {nameof(DealDamage)} only.");

    public override void DealDamage(float damage, Team team, params IDamageParameter[] damageParameters)
    {
        // Neutral hits pass whatever the unit's team, even a neutral one; TryKill relies on this.
        if (IsImmortal || (team != Team.Neutral && team == Team))
            return;

        // Effects hear of the hit before health falls, so a push kept by HitVelocityEffect is
        // ready when the death events are raised.
        foreach (var effect in _damagablesEffects)
            effect.TakeDamage(damage, team, damageParameters);
        HP -= damage;
        // The exact comparison works because Limited never stores less than 0. The alive check
        // keeps a hit on a dead unit from raising death again.
        if (_hp != 0 || !_isAlive)
            return;

        if (Team == Team.Enemy)
            VariableTracker.AddValue(EnemyKillsAnalyticsKey, 1);
        OnDeathInvoke();
        _events.OnDead.Invoke();
        OnDeathDamagable?.Invoke(this);
        _isAlive = false;
    }

    /// <summary>Never kills.</summary>
    public override void DealDamage(float damage) => HP -= damage;

    public virtual void Heal(int value, Team team)
    {
        if (team != Team)
            return;

        // OnHeal carries the amount asked for, Healed the amount gained: healing 10 at 95 of 100
        // reports 10 here and 5 there.
        OnHeal?.Invoke(value);
        HP += value;
    }

    public bool TryKill()
    {
        if (IsImmortal)
            return false;

        // Damage equal to the health left brings it to exactly 0.
        DealDamage(_hp, Team.Neutral);
        return true;
    }

    public void ForceKill()
    {
        // TryKill refuses an immortal unit, so the flag is lowered for the kill and put back
        // afterwards; death listeners run while it is down.
        var wasImmortal = IsImmortal;
        IsImmortal = false;
        TryKill();
        IsImmortal = wasImmortal;
    }

    public void SetImmortal(bool isImmortal) => IsImmortal = isImmortal;

    public virtual void ResetHP() => (_hp, _isAlive) = (_maxHp, true);

    public override void Reset()
    {
        // Going through the setter announces the refill as a heal, unless health is already full.
        HP = MaxHp;
        _isAlive = true;
    }

    protected virtual void OnAwake()
    {
    }

    protected override void WhenCreated()
    {
        SceneObject.GetComponents(_damagablesEffects);
        ResetHP();
        OnAwake();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // The unit is listed before OnCreate is raised, so its listeners already find it through
        // GetAll. This happens at each enabling, not just the first.
        GetAll(Team).Add(this);
        Created.Value?.Invoke(this);
        VariableTracker.BindKey(EnemyKillsAnalyticsKey);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        GetAll(Team).Remove(this);
        Destroyed.Value?.Invoke(this);
    }
}

/// <summary>What content can hang on a <see cref="Damageble"/>.</summary>
public sealed class DamagebleEvents
{
    public CallbackList OnDead = new();
    public CallbackList OnTakeDamage = new();
    public CallbackList OnHeal = new();
}
