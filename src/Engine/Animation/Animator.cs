using Tarnhold.Engine.Animation.Clips;
using Tarnhold.Engine.Animation.Playback;

namespace Tarnhold.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> on the objects under it. Disabling it leaves the pose as it is, drops the
/// triggers and returns every layer to its first state; the other parameters keep their values.
/// </summary>
public sealed partial class Animator : ClipDriver
{
    [Serialized] private AnimatorGraph _graph = null!;

    private LayerPlayer[]? _layers;
    private Rig? _rig;
    private Vector4[] _pose = [];
    private bool _poseIsStale;

    public AnimatorGraph Graph
    {
        get => _graph;
        set
        {
            _graph = value;
            Rebind();
        }
    }

    public int LayerCount => Layers.Length;

    private protected override bool NeedsFrames => true;

    private LayerPlayer[] Layers => _layers ??= Array.ConvertAll(_graph.Layers, layer => new LayerPlayer(layer));

    /// <summary>The identifier of a state's or a parameter's name; the same in every run.</summary>
    public static int StringToHash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>A state is the current one from the start of the fade into it.</summary>
    public AnimatorStateInfo GetCurrentState(int layer = 0)
    {
        var state = Layers[layer].State;
        return new AnimatorStateInfo(state.Name, state.NameHash, (float)Layers[layer].Fader.Current.Time, state.Clip);
    }

    public bool IsInTransition(int layer = 0) => Layers[layer].Fader.IsFading;

    public void SetLayerWeight(int layer, float weight)
    {
        Layers[layer].Weight = Scalar.Clamp01(weight);
        _poseIsStale = true;
    }

    /// <inheritdoc cref="Play(int, int, float)"/>
    public void Play(string state, int layer = -1, float normalizedTime = float.NegativeInfinity) =>
        Play(StringToHash(state), layer, normalizedTime);

    /// <summary>
    /// Cuts to a state. Layer -1 is the first that has it; without a time, a state that is current already plays on.
    /// </summary>
    public void Play(int state, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        foreach (var player in layer < 0 ? Layers : Layers.AsSpan(layer, 1))
        {
            if (player.Find(state) is not { } found)
                continue;
            if (found != player.State || !float.IsNegativeInfinity(normalizedTime))
                player.Enter(found, MathF.Max(0, normalizedTime), fade: 0);
            return;
        }

        Log.Error($"{_graph} has no such state to play.", this);
    }

    /// <summary>Starts over from the rest pose with the parameters' first values, and finds the bones anew.</summary>
    public void Rebind()
    {
        _rig?.Write(_rig.Rest);
        (_rig, _layers, _parameters) = (null, null, null);
        if (IsActiveAndEnabled)
            WritePose();
    }

    // Posed at once, or whatever appears late in a frame would be drawn at rest for that frame.
    protected override void WhenEnabled()
    {
        JoinFrames();
        WritePose();
    }

    protected override void WhenDisabled()
    {
        Parameters.ClearTriggers();
        foreach (var layer in Layers)
            layer.Restart();
    }

    private protected override void Step(float seconds, List<ClipEvent> passed)
    {
        // One trigger a frame, in the order in which they were set, so the last request is the one that stays.
        var turn = float.MaxValue;
        foreach (var layer in Layers)
            turn = MathF.Min(turn, layer.Choose(Parameters) ?? turn);

        foreach (var layer in Layers)
        {
            layer.Advance(seconds, Parameters, turn, passed);
            _poseIsStale |= layer.Fader.HasChanged;
        }

        Parameters.ClearUsedTriggers();
        if (_poseIsStale)
            WritePose();
    }

    private void WritePose()
    {
        if (_rig is null)
        {
            _rig = new Rig(this);
            foreach (var layer in Layers)
                layer.Bind(_rig);
            _pose = new Vector4[_rig.Count];
        }

        _poseIsStale = false;
        _rig.Rest.CopyTo(_pose);
        foreach (var layer in Layers)
            layer.LayOver(_rig, _pose);
        _rig.Write(_pose);
    }
}
