/*
 * Keeps a level in the saves under the subclass's key; Init hands the saved level to
 * SetLevelInternal without firing the action, which Upgrade does.
 */
using Tarnhold.Events.Actions;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Economy.Tracks;

/// <summary>A scene object with a saved level, such as a building that grows.</summary>
public abstract class UpgradeBehavior : Component
{
    [Serialized] private ActionBase? _upgradeAction;

    public int Level
    {
        get => SaveManager.Load(LevelKey, 0);
        set => SaveManager.Save(LevelKey, value);
    }

    protected abstract string KeyPostfix { get; }

    private string LevelKey => "upgrades." + KeyPostfix;

    public void Init() => SetLevelInternal(Level);

    public void Upgrade()
    {
        // The new level is saved before it is applied: a stored 2 becomes 3.
        SetLevelInternal(++Level);
        _upgradeAction.FireIfPresent();
    }

    protected abstract void SetLevelInternal(int level);
}
