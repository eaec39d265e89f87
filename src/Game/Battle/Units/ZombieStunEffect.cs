using Tarnhold.Game.Boot;

namespace Tarnhold.Game.Battle.Units;

/// <summary>Holds a tapped zombie still for a moment and shows the stars over its head.</summary>
public sealed class ZombieStunEffect : Component
{
    [Serialized] private SceneObject _effect = null!;

    private Settings _settings = null!;
    private float _leftTime;

    public bool IsActive
    {
        get;
        private set
        {
            field = value;
            _effect.SetActive(value);
        }
    }

    /// <summary>A tap during the stun starts it over rather than adding to it.</summary>
    public void ApplyEffect()
    {
        _leftTime = _settings.Duration;
        IsActive = true;
    }

    /// <summary>Ends the stun early.</summary>
    public void Clear() => IsActive = false;

    protected override void WhenCreated() => _settings = GameSettings.Instance.ZombieStunSettings;

    // A zombie that went back to the pool stunned does not come out so.
    protected override void WhenEnabled() => Clear();

    protected override void EachFrame()
    {
        if (IsActive && (_leftTime -= Time.Delta) <= 0)
            Clear();
    }

    /// <summary>The tuning of every stun.</summary>
    public sealed class Settings
    {
        public float Duration;
    }
}
