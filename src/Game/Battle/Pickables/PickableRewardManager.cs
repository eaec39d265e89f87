using Tarnhold.Game.Battle.PowerUps;
using Tarnhold.Game.Battle.Travel;

namespace Tarnhold.Game.Battle.Pickables;

/// <summary>What may lie on the road before a fight.</summary>
public enum PickableRewardType
{
    None,
    PowerUp,
    ThanksForPlaying,
    ExtraMoney,
}

/// <summary>What lies on the road before one level's fight.</summary>
public sealed class PickableRewardPreset
{
    public PickableRewardType Type;

    /// <summary>Counts only for a power-up.</summary>
    public PowerUpType PowerUpType;
}

/// <summary>Puts a level's reward where it stands itself, and walks the party up to it.</summary>
public sealed class PickableRewardManager : Component
{
    [Serialized] private ThanksForPlayingReward _thanksForPlayingReward = null!;
    [Serialized] private PickablePowerUp[] _powerUpRewards = [];
    [Serialized] private MoneyReward _moneyReward = null!;

    /// <summary>
    /// The longest walk, in seconds. It must be enough to reach the reward, or the fight never comes.
    /// </summary>
    [Serialized] private float _time = 10;

    private LevelMover _levelMover = null!;
    private PowerUpManager _powerUpManager = null!;
    private PickableRewardPreset _pickableRewardPreset = new();
    private PickableReward? _reward;

    public void Init(LevelMover levelMover, PowerUpManager powerUpManager) =>
        (_levelMover, _powerUpManager) = (levelMover, powerUpManager);

    public void SetPickReward(PickableRewardPreset preset) => _pickableRewardPreset = preset;

    public bool TrySpawnReward()
    {
        if (_pickableRewardPreset.Type == PickableRewardType.None)
            return false;

        var template = TemplateOf(_pickableRewardPreset);
        _reward = template.Instantiate(Transform.Position, template.Transform.Rotation, Transform);
        _reward.Init(_powerUpManager);
        _reward.EnteredReward += _levelMover.StopMoving;
        _reward.Picked += OnPicked;
        return true;
    }

    public IEnumerator<Wait> WaitingForPickReward()
    {
        _levelMover.StartMoving(_time);
        while (_reward is not null)
            yield return Wait.NextFrame;
    }

    protected override void WhenDestroyed() => Forget();

    private PickableReward TemplateOf(PickableRewardPreset preset) => preset.Type switch
    {
        PickableRewardType.ExtraMoney => _moneyReward,
        PickableRewardType.ThanksForPlaying => _thanksForPlayingReward,
        PickableRewardType.PowerUp => _powerUpRewards.First(reward => reward.Type == preset.PowerUpType),
        _ => throw new ArgumentOutOfRangeException(nameof(preset), preset.Type, "No such kind of reward."),
    };

    private void OnPicked()
    {
        _reward?.SceneObject.Destroy();
        Forget();
    }

    private void Forget()
    {
        _reward?.EnteredReward -= _levelMover.StopMoving;
        _reward?.Picked -= OnPicked;
        _reward = null;
    }
}
