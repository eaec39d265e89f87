using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Game.Battle.Equipment;

/// <summary>A place on a figure that shows an item at the level at which it is worn.</summary>
public abstract class ItemViewsHolder : Component
{
    [Serialized] public ItemType Type { get; private set; }

    public abstract void SetLevel(int level);

    protected static T? Load<T>(string path) where T : class => Assets.Find<T>(path);

    /// <summary>Hides the view too, because destruction waits until after this frame has been drawn.</summary>
    protected static void Discard(SceneObject? view)
    {
        if (!view.Exists())
            return;

        view.SetActive(false);
        view.Destroy();
    }
}

/// <summary>Passes a level on to all holders beside and under it, for an item that shows in several places.</summary>
public sealed class CompositeItemViewsHolder : ItemViewsHolder
{
    private readonly List<ItemViewsHolder> _equipmentHolders = [];

    public override void SetLevel(int level)
    {
        foreach (var holder in _equipmentHolders)
            holder.SetLevel(level);
    }

    protected override void WhenCreated() => SceneObject.GetComponentsInChildren(_equipmentHolders).Remove(this);
}
