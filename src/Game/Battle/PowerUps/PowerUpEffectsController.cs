namespace Tarnhold.Game.Battle.PowerUps;

/// <summary>What a character shows while a power-up of one kind is active.</summary>
public sealed class PowerUpEffect : Component
{
    [Serialized] private PowerUpType _type;

    public PowerUpType Type => _type;

    public void Activate(bool isActive) => SceneObject.SetActive(isActive);
}

/// <summary>
/// Switches the <see cref="PowerUpEffect"/>s under it with their power-ups. It needs one of each kind.
/// </summary>
public sealed class PowerUpEffectsController : Component
{
    private PowerUpManager? _manager;
    private List<PowerUpEffect> _effects = [];

    public void Init(PowerUpManager manager)
    {
        _manager = manager;
        manager.PowerUpStateChanged += OnStateChanged;

        // A character that has not joined yet is inactive, and so is everything under it.
        _effects = SceneObject.GetComponentsInChildren<PowerUpEffect>(includeInactive: true);
        foreach (var effect in _effects)
            effect.Activate(false);
    }

    protected override void WhenDestroyed() => _manager?.PowerUpStateChanged -= OnStateChanged;

    private void OnStateChanged(PowerUp powerUp) =>
        _effects.First(effect => effect.Type == powerUp.Type).Activate(powerUp.Active);
}
