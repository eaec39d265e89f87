using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Meta.FirstSteps;

/// <summary>Which of a new player's first steps have been reported.</summary>
public sealed class PlayerData
{
    public bool OpenedLootBoxOnce;
    public bool MergedOnce;
    public bool EquippedOnce;
    public bool StartedFightOnce;
    public bool WasFirstShoot;
    public int KilledZombies;
}

/// <summary>Keeps the <see cref="PlayerData"/>, and hands it to the listeners on and under its object.</summary>
public sealed class AnalyticListenersHandler : Component, ISaveable
{
    public const string PlayerDataSaveKey = "PlayerData";

    private PlayerData _playerData = new();

    public object? CaptureState()
    {
        SaveManager.Save(PlayerDataSaveKey, _playerData);
        return null;
    }

    public void RestoreState(object? state) => _playerData = SaveManager.Load(PlayerDataSaveKey, new PlayerData());

    protected override void WhenCreated()
    {
        SaveManager.Register(this);
        RestoreState(null);
        foreach (var listener in SceneObject.GetComponentsInChildren<PlayerActionListener>())
            listener.Init(_playerData);
    }

    protected override void WhenDestroyed() => SaveManager.UnRegister(this);
}
