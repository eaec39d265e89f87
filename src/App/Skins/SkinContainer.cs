using Tarnhold.Engine.Rendering;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.App.Skins;

/// <summary>One skin: its parts, its price, and whether the player has unlocked it.</summary>
public sealed class SkinContainer
{
    public int ID;
    public List<SkinPartContainer> skinPack = [];
    public bool isStartLocked;
    public int price;
    public string Name = "";

    public bool isLocked
    {
        get => bool.TryParse(SaveManager.Load(LockKey, ""), out var saved) ? saved : isStartLocked;
        set => SaveManager.Save(LockKey, value.ToString());
    }

    private string LockKey => $"SKIN_LOCKED_{ID}";

    /// <summary>Shows every part, in a fresh copy of its material.</summary>
    public void Activate()
    {
        foreach (var part in skinPack)
        {
            part.go.SetActive(true);
            part.renderer.Material = part.material.Copy();
        }
    }
}

/// <summary>One object of a skin, and how the skin paints it.</summary>
public sealed class SkinPartContainer
{
    public SceneObject go = null!;
    public SkinnedMeshRenderer renderer = null!;
    public Material material = null!;
}
