using Tarnhold.Engine.Collections;

namespace Tarnhold.Engine.Scenes;

/// <summary>Takes components through their lives: activation, start, the frame's hooks, destruction.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> _awaitingStart = new();
    private readonly Queue<EngineObject> _doomed = new();
    private readonly PriorityQueue<SceneObject, (double At, int Id)> _doomedLater = new();

    public FrameList<Component.PhysicsStepHook> PhysicsStep { get; } = new();

    public FrameList<Component.EachFrameHook> EachFrame { get; } = new();

    public FrameList<Component.AfterFrameHook> AfterFrame { get; } = new();

    /// <summary>Brings whole trees in line with their active switches: all are created before any is enabled.</summary>
    public static void SyncActive(params ReadOnlySpan<SceneObject> roots)
    {
        using var scratch = Scratch<Component>.Borrow(out var changed);
        foreach (var root in roots)
            root.UpdateActiveInHierarchy(changed);
        foreach (var component in changed)
            component.CreateIfActive();
        foreach (var component in changed)
            component.SyncEnabled();
    }

    /// <summary>
    /// Destroys whole trees: all are disabled before any hears of its end, and all exist until the last has.
    /// </summary>
    public static void DestroyNow(params ReadOnlySpan<SceneObject> roots)
    {
        using var scratch = Scratch<Component>.Borrow(out var components);
        foreach (var root in roots)
            root.GetComponentsInChildren(components, includeInactive: true);
        foreach (var component in components)
            component.BeginEnd();
        foreach (var component in components)
            component.Finish();

        // A hook may have moved part of the tree elsewhere, or something new into it; both go with the rest.
        foreach (var component in components)
        {
            if (component is Transform transform)
                transform.SceneObject.Dismantle();
        }
    }

    public void AwaitStart(Component component) => _awaitingStart.Enqueue(component);

    public void StartPending()
    {
        while (_awaitingStart.TryDequeue(out var component))
            component.StartIfEnabled();
    }

    public void Doom(EngineObject subject) => _doomed.Enqueue(subject);

    public void Doom(SceneObject subject, float delay) =>
        _doomedLater.Enqueue(subject, (Run.Current.Clock.SinceStart + delay - GameClock.Tolerance, subject.Id));

    public void DestroyPending()
    {
        while (_doomedLater.TryPeek(out _, out var due) && due.At <= Run.Current.Clock.SinceStart)
            Doom(_doomedLater.Dequeue());

        while (_doomed.TryDequeue(out var subject))
        {
            if (subject is SceneObject { IsDestroyed: false } sceneObject)
                DestroyNow(sceneObject);
            else if (subject is Component { IsDestroyed: false } component)
                component.SceneObject.Remove(component);
        }
    }
}
