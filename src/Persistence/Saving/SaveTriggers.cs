namespace Tarnhold.Persistence.Saving;

/// <summary>
/// Saves when the player leaves: on pause, focus loss, quit or its own destruction. These tend to come together, so it
/// saves for the first of them only, until the player is back.
/// </summary>
public abstract class SaveTrigger : Component
{
    private bool _isSaved;

    public void SaveAll()
    {
        if (_isSaved)
            return;

        Save();
        _isSaved = true;
    }

    protected abstract void Save();

    protected override void WhenPaused(bool paused) => Follow(isAway: paused);

    protected override void WhenFocusChanged(bool focused) => Follow(isAway: !focused);

    protected override void WhenQuitting() => SaveAll();

    protected override void WhenDestroyed() => SaveAll();

    private void Follow(bool isAway)
    {
        if (isAway)
            SaveAll();
        else
            _isSaved = false;
    }
}

/// <summary>Triggers the bulk save of every registered saveable.</summary>
public sealed class SaveInvoker : SaveTrigger
{
    protected override void Save() => SaveManager.InvokeSave();
}

/// <summary>Triggers the save of one saveable, registered or not.</summary>
public sealed class LocalSaver : SaveTrigger
{
    [Serialized] private ISaveable _saveable = null!;

    protected override void Save() => _saveable.CaptureState();
}
