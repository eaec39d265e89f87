using Tarnhold.Foundation.Extensions;

namespace Tarnhold.Foundation.Components;

/// <summary>A component that can put an action off. What still waits ends when its object is deactivated.</summary>
public class ExtendedMonoBehavior : Component
{
    /// <summary>Runs the action after that much game time, and never within this call.</summary>
    public Routine InvokeAtTime(float time, Action? endAction) => StartRoutine(After(Wait.Seconds(time), endAction));

    /// <summary>Runs the action as soon as the condition holds, which may be within this call.</summary>
    public Routine InvokeAtCondition(Func<bool> cond, Action? endAction) =>
        StartRoutine(After(Wait.Until(cond), endAction));

    public T GetOrAddComponent<T>() where T : Component, new() => SceneObject.GetOrAddComponent<T>();

    public bool TryGetOrAddComponent<T>(out T component) where T : Component, new() =>
        (component = GetOrAddComponent<T>()).Exists();

    private static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}

/// <summary>
/// A component that others find through its class. Both lists keep the order in which their members joined. A subclass
/// that overrides one of the four hooks calls the base first.
/// </summary>
public abstract class ExtendedMonoBehavior<T> : ExtendedMonoBehavior where T : ExtendedMonoBehavior<T>
{
    private static readonly RunLocal<List<T>?> Created = new();
    private static readonly RunLocal<List<T>?> Running = new();

    /// <summary>Every instance, from its creation to its destruction.</summary>
    public static List<T> All
    {
        get => Created.Value ??= [];
        set => Created.Value = value;
    }

    /// <summary>The instances that are enabled.</summary>
    public static List<T> Active
    {
        get => Running.Value ??= [];
        set => Running.Value = value;
    }

    /// <summary>The oldest instance; an error when there is none.</summary>
    public static T Instance => All.First();

    protected override void WhenCreated() => Join(All);

    protected override void WhenEnabled() => Join(Active);

    protected override void WhenDisabled() => Active.Remove((T)this);

    protected override void WhenDestroyed() => All.Remove((T)this);

    private void Join(List<T> registry)
    {
        if (!registry.Contains((T)this))
            registry.Add((T)this);
    }
}
