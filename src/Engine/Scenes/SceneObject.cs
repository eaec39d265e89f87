using Tarnhold.Engine.Collections;

namespace Tarnhold.Engine.Scenes;

/// <summary>A named node of a scene: a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new(2);
    private Scene? _sceneOfRoot;

    /// <summary>An empty, active object under <paramref name="parent"/>, or at the top of the active scene.</summary>
    /// <param name="name">The object's name.</param>
    /// <param name="parent">Its parent, if any.</param>
    /// <param name="withRect">Gives it a <see cref="RectTransform"/>, for use on a canvas.</param>
    public SceneObject(string name, Transform? parent = null, bool withRect = false)
        : this(name, withRect ? new RectTransform() : new Transform())
    {
        Place(parent);
        Lifecycle.SyncActive(this);
    }

    /// <summary>An object that is in no scene yet, and so inactive whatever its switch says.</summary>
    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public override string Name { get; set; }

    public Transform Transform { get; }

    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; internal set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Null for a template, which lives in no scene and is never active.</summary>
    public Scene? Scene => Transform.Root.SceneObject._sceneOfRoot;

    /// <summary>The names from the top of the scene down to this object.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>The transform first, then the others in the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        Lifecycle.SyncActive(this);
    }

    /// <summary>Adds a component, which <paramref name="configure"/> may set up before its first hook runs.</summary>
    public T AddComponent<T>(Action<T>? configure = null) where T : Component, new()
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var component = new T();
        if (component is Transform)
            throw new InvalidOperationException($"{this} has its transform already.");

        Attach(component);
        configure?.Invoke(component);
        component.CreateIfActive();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Run.Current.Lifecycle.Doom(this);

    /// <summary>Destroys the object after that much game time.</summary>
    public void Destroy(float delay) => Run.Current.Lifecycle.Doom(this, delay);

    /// <summary>Destroys the object within this call, for tools that rebuild their children in one go.</summary>
    public void DestroyNow()
    {
        if (!IsDestroyed)
            Lifecycle.DestroyNow(this);
    }

    /// <summary>Moves the object out of its scene into one that lasts as long as the run.</summary>
    public void KeepAcrossScenes() => MoveToScene(SceneManager.Persistent);

    /// <summary>Makes the object a root of that scene.</summary>
    public void MoveToScene(Scene scene)
    {
        Transform.SetParent(null);
        SetSceneOfRoot(scene);
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
    }

    internal void Remove(Component component)
    {
        component.BeginEnd();
        component.Finish();
        component.IsDestroyed = true;
        _components.Remove(component);
    }

    /// <summary>Gives a new object its first place, without waking it.</summary>
    internal void Place(Transform? parent)
    {
        if (parent is null)
            SetSceneOfRoot(SceneManager.Active);
        else
            Transform.Link(parent);
    }

    internal void SetSceneOfRoot(Scene? scene)
    {
        if (_sceneOfRoot == scene)
            return;

        _sceneOfRoot?.RootList.Remove(this);
        _sceneOfRoot = scene;
        scene?.RootList.Add(this);
    }

    internal void UpdateActiveInHierarchy(List<Component> changed)
    {
        var active = ActiveSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? _sceneOfRoot is not null);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        foreach (var component in _components)
        {
            if (!active)
                component.StopAllRoutines();
            changed.Add(component);
        }

        foreach (var child in Transform.ChildSpan)
            child.SceneObject.UpdateActiveInHierarchy(changed);
    }

    /// <summary>
    /// The last step of destruction. The components stay readable, but nothing leads to them any more.
    /// </summary>
    internal void Dismantle()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        ActiveInHierarchy = false;
        using (Scratch<Transform>.Borrow(out var children))
        {
            children.AddRange(Transform.ChildSpan);
            foreach (var child in children)
                child.SceneObject.Dismantle();
        }

        foreach (var component in _components)
        {
            component.BeginEnd();
            component.Finish();
            component.IsDestroyed = true;
        }

        Transform.LeaveParent();
        SetSceneOfRoot(null);
    }
}
