using Tarnhold.Economy.Adverts;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Flow.Stages;
using Tarnhold.Game.Merge.Loot;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Battle.PowerUps;

/// <summary>The saved record of the power-ups. Whether one is active is not kept.</summary>
public sealed class PowerUpsSave
{
    public List<PowerUpData> PowerUpDatas = [];
}

/// <summary>Whether the player has met a kind of power-up yet.</summary>
public sealed class PowerUpData
{
    public PowerUpType Type;
    public bool Unlocked;
}

/// <summary>Owns the power-ups: unlocks them, starts them for an advert, and runs their time.</summary>
public sealed class PowerUpManager : Component, ISaveable
{
    public const string SaveKey = "PowerUps";

    private readonly List<PowerUp> _powerUps = new(3);

    private PowerUpsSave _save = new();

    public event Action<PowerUp>? PowerUpStateChanged;

    public bool HasUnlockedPowerUp => _powerUps.Exists(powerUp => powerUp.Unlocked);

    public void Init(PowerUpSettings settings, SinglePlayer player, ItemsDropper itemsDropper)
    {
        foreach (var effects in player.GetPowerUpsEffects())
            effects.Init(this);

        SaveManager.Register(this);
        RestoreState(null);
        var weapons = player.GetWeaponsController();
        _powerUps.Add(new DamagePowerUp(DataOf(PowerUpType.Damage), settings.DamagePreset, weapons));
        _powerUps.Add(new SpeedUpPowerUp(DataOf(PowerUpType.AttackSpeed), settings.SpeedUpPreset, weapons));
        _powerUps.Add(new MoneyPowerUp(DataOf(PowerUpType.MoneyBoost), settings.MoneyPreset, itemsDropper));
        foreach (var powerUp in _powerUps)
            powerUp.StateChanged += OnStateChanged;
    }

    public PowerUp GetPowerUp(PowerUpType type) => _powerUps.First(powerUp => powerUp.Type == type);

    public void UnlockPowerUp(PowerUpType type) => GetPowerUp(type).Unlock();

    /// <param name="type">Which one.</param>
    /// <param name="free">Whether it starts at once, rather than after an advert.</param>
    /// <param name="viewPosition">The screen point that a spent Skipit flies to.</param>
    /// <returns>False when it is active already; true also if the advert then comes to nothing.</returns>
    public bool TryActivatePowerUp(PowerUpType type, bool free, Vector3 viewPosition)
    {
        var powerUp = GetPowerUp(type);
        if (powerUp.Active)
            return false;

        if (free)
        {
            powerUp.Activate();
            return true;
        }

        var placement = GameContext.Instance.GameHandler.CurrentStage == GameHandler.Stage.Rest
            ? AdRewardType.Reward_BuyBoost
            : AdRewardType.Reward_BuyBoostFight;
        AdsManager.GetReward(new() { RewardType = placement, OnSuccess = powerUp.Activate }, viewPosition);
        return true;
    }

    public object? CaptureState()
    {
        SaveManager.Save(SaveKey, _save);
        return null;
    }

    public void RestoreState(object? state) => _save = SaveManager.Load(SaveKey, new PowerUpsSave());

    protected override void EachFrame()
    {
        foreach (var powerUp in _powerUps)
            powerUp.Update();
    }

    protected override void WhenDestroyed()
    {
        SaveManager.UnRegister(this);
        foreach (var powerUp in _powerUps)
            powerUp.StateChanged -= OnStateChanged;
    }

    private void OnStateChanged(PowerUp powerUp) => PowerUpStateChanged?.Invoke(powerUp);

    private PowerUpData DataOf(PowerUpType type)
    {
        var data = _save.PowerUpDatas.Find(data => data.Type == type);
        if (data is null)
            _save.PowerUpDatas.Add(data = new PowerUpData { Type = type });

        return data;
    }
}
