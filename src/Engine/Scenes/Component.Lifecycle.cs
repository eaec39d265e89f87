/*
 * Carries a component from creation through enabling and start to its end, with flags that record
 * how far it has come. Lifecycle calls CreateIfActive over a whole tree before SyncEnabled, which
 * does nothing for a component not yet created. The first enabling queues it for StartIfEnabled,
 * and only then can the per-frame lists take it in. BeginEnd disables it for good, and Finish
 * comes after that.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnhold.Engine.Scenes;

// The engine's side of a component. Each step compares what is with what should be and does nothing when they agree,
// so a hook may activate, deactivate or destroy anything, itself included.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Overrides> OverridesByType = new();

    private Overrides _overrides;
    private bool _isStarted;
    private bool _awaitsStart;
    private bool _isEnding;
    private bool _isFinished;
    /// <summary>
    /// FrameList takes a slot of 0 or more as listed, so the three slots must start at -1.
    /// </summary>
    private int _physicsStepSlot = -1;
    private int _eachFrameSlot = -1;
    private int _afterFrameSlot = -1;

    [Flags]
    private enum Overrides
    {
        None = 0,
        PhysicsStep = 1,
        EachFrame = 2,
        AfterFrame = 4,
    }

    internal bool IsCreated { get; private set; }

    /// <summary>
    /// A routine runs only while this is what it was at its start, so ending them all is one increment.
    /// </summary>
    internal int RoutineGeneration { get; private set; }

    internal void CreateIfActive()
    {
        if (IsCreated || _isEnding || !SceneObject.ActiveInHierarchy)
            return;

        // Set before the hook, so a WhenCreated that activates its object again does not run
        // twice.
        IsCreated = true;
        _overrides = OverridesByType.GetOrAdd(GetType(), FindOverrides);
        Log.Guard(static component => component.WhenCreated(), this, this);
    }

    internal void SyncEnabled()
    {
        var wanted = IsCreated && !_isEnding && _enabled && SceneObject.ActiveInHierarchy;
        if (wanted == IsActiveAndEnabled)
            return;

        // The state and the frame lists change before the hook, so a hook that flips Enabled comes
        // back in here with the new state to compare against.
        IsActiveAndEnabled = wanted;
        SyncFrameLists();
        if (!wanted)
        {
            Log.Guard(static component => component.WhenDisabled(), this, this);
            return;
        }

        // Enabled, disabled and enabled again before its start, a component still stands in the
        // queue only once.
        if (!_isStarted && !_awaitsStart)
        {
            _awaitsStart = true;
            Run.Current.Lifecycle.AwaitStart(this);
        }

        Log.Guard(static component => component.WhenEnabled(), this, this);
    }

    internal void StartIfEnabled()
    {
        // Cleared even when the component is disabled by now, so that its next enabling queues it
        // again.
        _awaitsStart = false;
        if (!IsActiveAndEnabled)
            return;

        _isStarted = true;
        // SyncEnabled listed nothing while _isStarted was false; this call lets the frame hooks
        // begin.
        SyncFrameLists();
        Log.Guard(static component => component.WhenStarted(), this, this);
    }

    internal void BeginEnd()
    {
        _isEnding = true;
        SyncEnabled();
    }

    internal void Finish()
    {
        if (_isFinished)
            return;

        _isFinished = true;
        if (IsCreated)
            Log.Guard(static component => component.WhenDestroyed(), this, this);
        // Comes last, so that routines begun in WhenDestroyed end too.
        StopAllRoutines();
    }

    private static Overrides FindOverrides(Type type)
    {
        return Flag(nameof(EachPhysicsStep), Overrides.PhysicsStep)
            | Flag(nameof(EachFrame), Overrides.EachFrame)
            | Flag(nameof(AfterFrame), Overrides.AfterFrame);

        // The lookup finds the most derived version, so an override inherited from a class in
        // between counts as well.
        Overrides Flag(string hook, Overrides flag) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? Overrides.None
                : flag;
    }

    private void SyncFrameLists()
    {
        if (_overrides == Overrides.None)
            return;

        // A class that overrides EachFrame and AfterFrame has 2 | 4 = 6; 6 & 1 is 0, so it stays
        // out of the physics list.
        var listed = IsActiveAndEnabled && _isStarted ? _overrides : Overrides.None;
        var lifecycle = Run.Current.Lifecycle;
        lifecycle.PhysicsStep.Set(this, (listed & Overrides.PhysicsStep) != 0);
        lifecycle.EachFrame.Set(this, (listed & Overrides.EachFrame) != 0);
        lifecycle.AfterFrame.Set(this, (listed & Overrides.AfterFrame) != 0);
    }

    /// <summary>Opens the application's notifications to the engine while they stay protected for the game.</summary>
    internal readonly struct Hooks(Component component)
    {
        public void WhenPaused(bool paused) => component.WhenPaused(paused);

        public void WhenFocusChanged(bool focused) => component.WhenFocusChanged(focused);

        public void WhenQuitting() => component.WhenQuitting();
    }

    internal readonly struct PhysicsStepHook : IFrameHook
    {
        public static ref int Slot(Component component) => ref component._physicsStepSlot;

        public static void Call(Component component) => component.EachPhysicsStep();
    }

    internal readonly struct EachFrameHook : IFrameHook
    {
        public static ref int Slot(Component component) => ref component._eachFrameSlot;

        public static void Call(Component component) => component.EachFrame();
    }

    internal readonly struct AfterFrameHook : IFrameHook
    {
        public static ref int Slot(Component component) => ref component._afterFrameSlot;

        public static void Call(Component component) => component.AfterFrame();
    }
}
