namespace Tarnhold.UI.Roots;

/// <summary>A root as a component of its own, which shows whenever it is enabled.</summary>
public sealed class RootBehavior : Component, IRootProvider
{
    [Serialized] private RootProvider _root = new TransformRoot();

    public bool IsActive => _root.IsActive;

    public void Show(Action? onComplete = null) => _root.TryShow(onComplete);

    public void Hide(Action? onComplete = null) => _root.TryHide(onComplete);

    public void ShowInstantly() => _root.ShowInstantly();

    public void HideInstantly() => _root.HideInstantly();

    public void ChangeType(RootProvider? newRoot) =>
        _root = newRoot ?? throw new NullReferenceException("Root is null!");

    public void Reset() => _root.Reset(SceneObject);

    protected override void WhenEnabled()
    {
        if (!_root.IsValid())
            Reset();
        Show();
    }
}

/// <summary>Lets a field that wants a root use a <see cref="RootBehavior"/> somewhere else.</summary>
public sealed class RootBehaviorRouter : IRootProvider
{
    [Serialized] private RootBehavior _behavior = null!;

    public bool IsActive => _behavior.IsActive;

    public void Show(Action? onComplete) => _behavior.Show(onComplete);

    public void Hide(Action? onComplete) => _behavior.Hide(onComplete);

    public void HideInstantly() => _behavior.HideInstantly();
}
