using System.Runtime.InteropServices;

namespace Tarnhold.Engine.Scenes;

// The tree of objects. Later siblings draw over earlier ones on a canvas.
public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    /// <summary>The children, for loops that must not allocate and do not change the hierarchy.</summary>
    public ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>The place among the parent's children; always 0 for a root.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (IsDestroyed || Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="other"/> or lies somewhere under it.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>The descendant at a path such as <c>Body/Coins</c>, active or not; <c>..</c> steps up.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var step in path.AsSpan().Split('/'))
            found = found?.Step(path.AsSpan(step));
        return found;
    }

    /// <summary>
    /// Becomes the last child of <paramref name="parent"/>, or with null a root of its present scene.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{SceneObject} cannot become a child of itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = SceneObject.Scene;
        Link(parent);
        SceneObject.SetSceneOfRoot(parent is null ? scene : null);
        if (keepWorldPlacement)
        {
            SetPositionAndRotation(position, rotation);
            WorldScale = scale;
        }

        Lifecycle.SyncActive(SceneObject);
    }

    /// <summary>Changes the parent and nothing else: no hook runs.</summary>
    internal void Link(Transform? parent)
    {
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, parent!);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkStale();
        FollowParent();
    }

    /// <summary>The link upward stays, so whoever still holds a destroyed object can read where it was.</summary>
    internal void LeaveParent() => Parent?._children.Remove(this);

    /// <summary>The parent, or its rectangle, has changed.</summary>
    internal virtual void FollowParent()
    {
    }

    private Transform? Step(ReadOnlySpan<char> name)
    {
        if (name is "" or ".")
            return this;
        if (name is "..")
            return Parent;

        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }
}
