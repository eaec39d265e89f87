namespace Tarnhold.Game.Battle.Damage;

/// <summary>The health of a unit, and the events by which bars, effects and its owner follow it.</summary>
public abstract class DamageableMono : Component, IDamageble, ITeam
{
    private static readonly RunLocal<Action<DamageableMono, float>?> AnyHurt = new();
    private static readonly RunLocal<Action<DamageableMono, float>?> AnyHealed = new();

    public static event Action<DamageableMono, float>? OnTakeDamageGlobal
    {
        add => AnyHurt.Value += value;
        remove => AnyHurt.Value -= value;
    }

    public static event Action<DamageableMono, float>? HealthedGlobal
    {
        add => AnyHealed.Value += value;
        remove => AnyHealed.Value -= value;
    }

    public event Action<Team>? TeamChanged;

    /// <summary>The unit changed sides: whoever lists it as an enemy should look again.</summary>
    public event Action<DamageableMono>? DamageableSetupChanged;

    /// <summary>After every write of <see cref="HP"/>, with the stored value.</summary>
    public event Action<float>? OnHPChange;

    /// <summary>The amount really lost, raised before <see cref="HP"/> shows it.</summary>
    public event Action<float>? TakeDamage;

    public event Action<float>? Healed;

    public event Action<DamageableMono>? OnDeath;

    /// <summary>The component was enabled or disabled.</summary>
    public event Action<DamageableMono>? StateChanged;

    /// <summary>Scales the damage of weapons; armour lowers it.</summary>
    [Serialized] public float DamageMultiplier { get; set; } = 1;

    public bool IsActive { get; private set; }

    public abstract float HP { get; set; }

    public abstract float MaxHp { get; set; }

    public abstract Team CurrentTeam { get; set; }

    public abstract bool IsAlive { get; }

    /// <summary>What shots aim at and effects follow.</summary>
    public abstract Transform? CenterBody { get; }

    public Vector3 CenterPosition => (CenterBody ?? Transform).Position;

    [Serialized] protected Team Team { get; set; }

    /// <summary>Whether an attacker of that team may hurt this unit now.</summary>
    public abstract bool CanDealDamage(Team team);

    public abstract bool TryDealDamage(float damage, Team team, params IDamageParameter[] damageParameters);

    public abstract void DealDamage(float damage, Team team, params IDamageParameter[] damageParameters);

    public abstract void DealDamage(float damage);

    /// <summary>Full health and alive again.</summary>
    public abstract void Reset();

    public virtual void Init(float maxHp, float hp, Team team)
    {
        MaxHp = maxHp;
        HP = hp;
        CurrentTeam = team;
    }

    public void Init(float hp, Team team)
    {
        MaxHp = hp;
        CurrentTeam = team;
        Reset();
    }

    public void Health(int hp) => HP += hp;

    protected override void WhenEnabled() => SetActiveState(true);

    protected override void WhenDisabled() => SetActiveState(false);

    protected void OnDeathInvoke() => OnDeath?.Invoke(this);

    protected void OnHPChangeInvoke() => OnHPChange?.Invoke(HP);

    protected void OnTeamChanged() => TeamChanged?.Invoke(CurrentTeam);

    protected void OnDamageableSetupChanged() => DamageableSetupChanged?.Invoke(this);

    protected void OnTakeDamage(float amount)
    {
        TakeDamage?.Invoke(amount);
        AnyHurt.Value?.Invoke(this, amount);
    }

    protected void OnHealthGlobal(float amount)
    {
        Healed?.Invoke(amount);
        AnyHealed.Value?.Invoke(this, amount);
    }

    /// <summary>What is stored when that much health is written.</summary>
    protected float Limited(float hp, bool isImmortal) => MathF.Max(isImmortal || hp > MaxHp ? MaxHp : hp, 0);

    private void SetActiveState(bool active)
    {
        IsActive = active;
        StateChanged?.Invoke(this);
    }
}
