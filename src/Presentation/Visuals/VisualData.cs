using Tarnhold.Engine.Rendering;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Presentation.Visuals;

/// <summary>Stands for one of the game's alternative looks.</summary>
public class VisualData : Asset;

/// <summary>A look that the player earns. Its state is read from the saves, and written, at every access.</summary>
public sealed class UnlockableVisualData : VisualData
{
    private const string SelectedKey = "STATIC_Selected_ID_InProgress";

    public string ID = null!;
    public bool IsLockedAtStart;
    public int levelsToUnlock = 8;
    public Sprite? Sprite;
    public Sprite? SpriteBackground;

    /// <summary>The one look that the player is working toward, or "-1".</summary>
    public static string CurrentSelectedID
    {
        get => SaveManager.Load(SelectedKey, "-1");
        set => SaveManager.Save(SelectedKey, value);
    }

    public int Progress
    {
        get => SaveManager.Load(ProgressKey, 0);
        set => SaveManager.Save(ProgressKey, value);
    }

    public bool IsLocked
    {
        get => bool.TryParse(SaveManager.Load(LockKey, ""), out var saved) ? saved : IsLockedAtStart;
        set => SaveManager.Save(LockKey, value.ToString());
    }

    private string ProgressKey => "PROGRESS_SELECTED_" + ID;

    private string LockKey => ID + "_locked";
}
