/*
 * Joins a group's price and its saved state to the button that shows them. Subclasses decide when
 * the group can be unlocked and what a press does, then call OnProgressUpdated or OnUnlocked to
 * tell listeners.
 */
namespace Tarnhold.Game.Merge.Rows;

/// <summary>The rule by which one group of tiles is unlocked.</summary>
public abstract class TileGroupHandler(TileGroupPreset preset, GroupData groupData) : IDisposable
{
    public event Action? ProgressUpdated;

    public event Action? Unlocked;

    public TileGroupPreset Preset => preset;

    public GroupData GroupData => groupData;

    public TileGroupPreset.UnlockTypeEnum Type => preset.UnlockType;

    public abstract bool CanUnlock { get; }

    public virtual bool IsUnlock => groupData.IsUnlock;

    /// <summary>The player has pressed the group's button.</summary>
    public abstract void Unlock();

    public virtual void Dispose()
    {
        // Drops the listeners too, so a late callback into a disposed handler reaches no button.
        ProgressUpdated = Unlocked = null;
        GC.SuppressFinalize(this);
    }

    protected void OnUnlocked()
    {
        // Set before the event, so that listeners already find the group unlocked.
        groupData.IsUnlock = true;
        Unlocked?.Invoke();
    }

    protected void OnProgressUpdated() => ProgressUpdated?.Invoke();
}
