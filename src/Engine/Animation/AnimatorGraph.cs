namespace Tarnhold.Engine.Animation;

/// <summary>The state machine that an <see cref="Animator"/> runs. The notation is in docs/animation.md.</summary>
public sealed class AnimatorGraph : Asset
{
    [Serialized] private Dictionary<string, AnimatorParameter> _parameters = [];
    [Serialized] private Dictionary<string, AnimatorState> _states = [];
    [Serialized] private Dictionary<string, AnimatorLayer> _overlays = [];

    private int[] _parameterHashes = [];

    internal AnimatorParameter[] Parameters { get; private set; } = [];

    /// <summary>The graph's own states, then its overlays.</summary>
    internal AnimatorLayer[] Layers { get; private set; } = [];

    internal int? FindSlot(int nameHash) =>
        Array.IndexOf(_parameterHashes, nameHash) is >= 0 and var slot ? slot : null;

    internal int SlotOf(ContentNode name) => name.IndexIn([.. _parameters.Keys], "parameter");

    protected override void WhenLoaded()
    {
        Parameters = [.. _parameters.Values];
        _parameterHashes = [.. _parameters.Keys.Select(Animator.StringToHash)];
        Layers = [new AnimatorLayer { States = _states }, .. _overlays.Values];
        foreach (var layer in Layers)
            layer.Link(this);
    }
}

/// <summary>States that play over those of the layers before, wherever their clips have keys.</summary>
internal sealed class AnimatorLayer
{
    private AnimatorState[] _all = [];

    [Serialized] public Dictionary<string, AnimatorState> States { get; init; } = [];

    /// <summary>The bones that the layer may move, with all under them; empty for every bone.</summary>
    [Serialized] public string[] Mask { get; private set; } = [];

    [Serialized] public float Weight { get; private set; } = 1;

    public AnimatorState FirstState => _all[0];

    public AnimatorState? Find(int nameHash)
    {
        foreach (var state in _all)
        {
            if (state.NameHash == nameHash)
                return state;
        }

        return null;
    }

    public AnimatorState Require(string name) => States.GetValueOrDefault(name)
        ?? throw new InvalidDataException(ContentException.Unknown("state", name, States.Keys));

    public void Link(AnimatorGraph graph)
    {
        _all = [.. States.Values];
        if (_all.Length == 0 || _all.Any(state => state is null))
            throw new InvalidDataException("A layer needs states; one that plays nothing is written {}.");

        Transition[] fromAnyState = [.. _all.SelectMany(state => state.WaysIn(graph))];
        foreach (var (name, state) in States)
            state.Link(name, graph, this, fromAnyState);
    }
}
