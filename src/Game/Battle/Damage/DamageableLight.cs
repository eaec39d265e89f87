using Tarnhold.Presentation.Sound;

namespace Tarnhold.Game.Battle.Damage;

/// <summary>The health of every unit in a battle: it obeys the team rules and dies once a life.</summary>
public sealed class DamageableLight : DamageableMono
{
    private readonly List<DamagablesEffect> _damagablesEffects = [];

    [Serialized] private Transform? _center;
    [Serialized] private float _maxHp;

    private bool _isAlive;
    private float _hp;
    private DamageableConfig _config = null!;

    public event Action<DamageableLight>? OnDeathDamagable;

    /// <summary>The new maximum less the old.</summary>
    public event Action<float>? MaxHPChanged;

    public event Action? DealDamageToImmortal;

    [Serialized] public bool IsImmortal { get; set; }

    public override bool IsAlive => _isAlive;

    public override Transform CenterBody => _center ?? Transform;

    public override float HP
    {
        get => _hp;
        set
        {
            var hp = Limited(value, IsImmortal);
            if (hp < _hp)
                OnTakeDamage(_hp - hp);
            else if (hp > _hp)
                OnHealthGlobal(hp - _hp);
            _hp = hp;
            OnHPChangeInvoke();
        }
    }

    public override float MaxHp
    {
        get => _maxHp;
        set
        {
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

            Team = value;
            OnTeamChanged();
            OnDamageableSetupChanged();
        }
    }

    public override bool CanDealDamage(Team team) => IsActive && IsAlive && _config.CanAttack(team, Team);

    public override bool TryDealDamage(float damage, Team team, params IDamageParameter[] damageParameters)
    {
        if (!CanDealDamage(team))
            return false;
        if (IsImmortal)
        {
            DealDamageToImmortal?.Invoke();
            return false;
        }

        foreach (var effect in _damagablesEffects)
            effect.TakeDamage(damage, team, damageParameters);
        DealDamage(damage, team, damageParameters);
        return true;
    }

    /// <summary>Takes whole points only, so armour can turn a light hit aside altogether.</summary>
    public override void DealDamage(float damage, Team team, params IDamageParameter[] damageParameters)
    {
        if (Team == Team.Enemy)
            SoundPlayer.PlaySoundFx("EnemyHit");
        DealDamage((int)(DamageMultiplier * damage));
    }

    public override void DealDamage(float damage)
    {
        HP -= damage;
        CheckDeath();
    }

    /// <summary>A unit that is given no health dies at once.</summary>
    public override void Init(float maxHp, float hp, Team team)
    {
        base.Init(maxHp, hp, team);
        CheckDeath();
    }

    public override void Reset()
    {
        // A pooled unit may come back weaker than it left, which is no wound to show.
        _hp = MathF.Min(_hp, _maxHp);
        HP = _maxHp;
        _isAlive = true;
    }

    /// <summary>As <see cref="Reset"/>, but nobody is told.</summary>
    public void ResetHp() => (_isAlive, _hp) = (true, _maxHp);

    /// <summary>An immortal unit is refilled instead.</summary>
    public void Kill()
    {
        HP = 0;
        CheckDeath();
    }

    public void Heal(float recoverHp) => HP = _hp + recoverHp;

    protected override void WhenCreated()
    {
        SceneObject.GetComponents(_damagablesEffects);
        _config = DamageableConfig.Instance;
        ResetHp();
    }

    private void CheckDeath()
    {
        if (_hp > 0 || !_isAlive)
            return;

        if (Team == Team.Enemy)
            SoundPlayer.PlaySoundFx("EnemyDie");
        _isAlive = false;
        OnDeathInvoke();
        OnDeathDamagable?.Invoke(this);
    }
}
