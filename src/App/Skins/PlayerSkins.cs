using Tarnhold.App.Progression;

namespace Tarnhold.App.Skins;

/// <summary>
/// Flips through the skins of a shop. A locked skin is shown as a preview; an unlocked one becomes the player's, and
/// the preview is taken away.
/// </summary>
public sealed class PlayerSkins : Component
{
    private static readonly RunLocal<PlayerSkins?> Latest = new();

    public List<SkinContainer> containers = [];

    /// <summary>Everything that a preview may have shown.</summary>
    public List<SceneObject?> allDeactivateObjects = [];

    /// <summary>The skin on show.</summary>
    public int selectedIndex;

    /// <summary>The one that was created last.</summary>
    public static PlayerSkins? Instance
    {
        get => Latest.Value;
        set => Latest.Value = value;
    }

    public void NextSkin() => Browse(1);

    public void PreviousSkin() => Browse(-1);

    public void UpdateSelected() => Browse(0);

    public SkinContainer GetSkinData(out int index) => containers[index = selectedIndex];

    /// <summary>Takes the preview away.</summary>
    public void SetActiveSkin()
    {
        foreach (var shown in allDeactivateObjects)
            shown?.SetActive(false);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        var saved = containers.FindIndex(skin => skin.ID == GlobalParameters.SkinID);
        selectedIndex = Math.Max(0, saved);
        if (saved < 0 && containers.Count > 0)
            GlobalParameters.SkinID = containers[0].ID;
    }

    private void Browse(int step)
    {
        if (containers.Count == 0)
            return;

        selectedIndex = (selectedIndex + step + containers.Count) % containers.Count;
        SetActiveSkin();
        var skin = containers[selectedIndex];
        if (skin.isLocked)
            skin.Activate();
        else
            GlobalParameters.SkinID = skin.ID;
    }
}
