namespace Tarnhold.Engine.Hosting;

/// <summary>The places of the engine's systems in a frame, in order. <see cref="Run.Tick"/> shows the whole.</summary>
public enum FramePhase
{
    Pointer,

    /// <summary>Once for each physics step that is due, after the components' own.</summary>
    PhysicsStep,

    /// <summary>Once in every frame, with or without a physics step, before the components' own.</summary>
    AfterPhysics,
    Loading,
    Tweens,
    Animation,

    /// <summary>Whatever follows the final pose: particles, cloth, sound.</summary>
    Effects,
    Cameras,
    Layout,
    Drawing,

    /// <summary>After destruction, when the frame has made its last change.</summary>
    End,
}

/// <summary>Lets a system join the frame. Systems join at their first use, so an unused one costs nothing.</summary>
public sealed class Frame
{
    private readonly List<Action>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    internal Frame()
    {
    }

    /// <summary>Calls <paramref name="work"/> in that phase of every frame, for the rest of the run.</summary>
    public static void Join(FramePhase phase, Action work) => Run.Current.Frame._phases[(int)phase].Add(work);

    internal void Play(FramePhase phase)
    {
        var systems = _phases[(int)phase];
        for (var i = 0; i < systems.Count; i++)
            Log.Guard(systems[i]);
    }
}
