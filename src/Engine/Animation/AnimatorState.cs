namespace Tarnhold.Engine.Animation;

/// <summary>A state of an <see cref="AnimatorGraph"/>: a clip, its pace, and the ways in and out.</summary>
internal sealed class AnimatorState
{
    /// <summary>Leads here from any state of the layer.</summary>
    [Serialized] private ConditionText? _when;

    /// <summary>Leads from here to the states named.</summary>
    [Serialized] private Dictionary<string, ConditionText> _to = [];

    /// <summary>The state that follows at <see cref="ExitAt"/>.</summary>
    [Serialized] private string? _then;

    /// <summary>The name of a parameter that multiplies <see cref="Speed"/>.</summary>
    [Serialized] private string? _speedParameter;

    /// <summary>Without one, the state shows the layers beneath it.</summary>
    [Serialized] public AnimationClip? Clip { get; private set; }

    [Serialized] public float Speed { get; private set; } = 1;

    /// <summary>The seconds over which the state blends in.</summary>
    [Serialized] public float Fade { get; private set; } = 0.1f;

    [Serialized] public float ExitAt { get; private set; } = 1;

    public string Name { get; private set; } = "";

    public int NameHash { get; private set; }

    public int? SpeedSlot { get; private set; }

    public AnimatorState? Next { get; private set; }

    /// <summary>Every way out but <see cref="Next"/>, those from any state first.</summary>
    public Transition[] Transitions { get; private set; } = [];

    public IEnumerable<Transition> WaysIn(AnimatorGraph graph) => _when?.Into(this, graph) ?? [];

    public void Link(string name, AnimatorGraph graph, AnimatorLayer layer, Transition[] fromAnyState)
    {
        Name = name;
        NameHash = Animator.StringToHash(name);
        Next = _then is null ? null : layer.Require(_then);
        if (_speedParameter is not null)
        {
            SpeedSlot = graph.FindSlot(Animator.StringToHash(_speedParameter))
                ?? throw new InvalidDataException($"Unknown parameter '{_speedParameter}'.");
        }

        // Only a trigger starts a state over; a condition that goes on holding would do so in every frame.
        Transitions =
        [
            .. fromAnyState.Where(way => way.To != this || way.Condition.Any(test => test.IsTrigger)),
            .. _to.SelectMany(way => way.Value.Into(layer.Require(way.Key), graph)),
        ];
    }
}

/// <summary>Where a layer of an <see cref="Animator"/> stands.</summary>
/// <param name="Name">The state's name.</param>
/// <param name="ShortNameHash">The <see cref="Animator.StringToHash"/> of that name.</param>
/// <param name="NormalizedTime">The passes played; it goes on past 1, also in a clip that does not loop.</param>
/// <param name="Clip">What the state plays.</param>
public readonly record struct AnimatorStateInfo(
    string Name, int ShortNameHash, float NormalizedTime, AnimationClip? Clip)
{
    /// <summary>The state's own name for a clip that is written in place; empty without a clip.</summary>
    public string ClipName => Clip is { Name: "" } ? Name : Clip?.Name ?? "";
}
