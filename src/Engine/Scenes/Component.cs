using System.Diagnostics.CodeAnalysis;

namespace Tarnhold.Engine.Scenes;

/// <summary>
/// One behaviour of a <see cref="Scenes.SceneObject"/>. The engine calls the hooks that a class overrides; an exception
/// from one is logged, and the frame goes on.
/// </summary>
public abstract partial class Component : EngineObject
{
    [Serialized] private bool _enabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the scene object.</summary>
    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True from <see cref="WhenEnabled"/> until <see cref="WhenDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        SceneObject.TryGetComponent(out component);

    /// <summary>
    /// Runs the routine's first step now, and the rest as it asks. It ends when this component is destroyed or its
    /// object deactivated; disabling the component does not end it.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> routine)
    {
        if (!IsDestroyed && SceneObject.ActiveInHierarchy)
            return Run.Current.Routines.Start(this, routine);

        Log.Error("A routine cannot start on an inactive object.", this);
        var refused = new Routine(this, routine);
        refused.Stop();
        return refused;
    }

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent()
    {
        if (this is Transform)
            throw new InvalidOperationException($"{SceneObject} cannot do without its transform.");
        Run.Current.Lifecycle.Doom(this);
    }

    public override string ToString() => $"{SceneObject}:{GetType().Name}";

    /// <summary>Once, at the object's first activation, enabled or not. Every reference is set by then.</summary>
    protected virtual void WhenCreated()
    {
    }

    /// <summary>After <see cref="WhenCreated"/> of everything that was activated together with this.</summary>
    protected virtual void WhenEnabled()
    {
    }

    /// <summary>Once, early in the first frame that finds the component enabled.</summary>
    protected virtual void WhenStarted()
    {
    }

    protected virtual void EachPhysicsStep()
    {
    }

    protected virtual void EachFrame()
    {
    }

    /// <summary>After the frame's routines, tweens and animation.</summary>
    protected virtual void AfterFrame()
    {
    }

    protected virtual void WhenDisabled()
    {
    }

    /// <summary>Only for a component that was created. Whatever is destroyed along with it still exists.</summary>
    protected virtual void WhenDestroyed()
    {
    }

    protected virtual void WhenPaused(bool paused)
    {
    }

    protected virtual void WhenFocusChanged(bool focused)
    {
    }

    /// <summary>Before anything is destroyed.</summary>
    protected virtual void WhenQuitting()
    {
    }
}
