using Tarnhold.Engine.Animation.Playback;

namespace Tarnhold.Engine.Animation;

// Parameters go by name or by the hash of the name. Setting one that the graph lacks does nothing, so that one piece
// of code can drive figures that cannot all do the same things.
public sealed partial class Animator
{
    private ParameterValues? _parameters;

    private ParameterValues Parameters => _parameters ??= new ParameterValues(_graph.Parameters);

    /// <summary>A trigger stays set until a transition has answered it.</summary>
    public void SetTrigger(int name)
    {
        if (_graph.FindSlot(name) is { } slot)
            Parameters.Raise(slot);
    }

    /// <inheritdoc cref="SetTrigger(int)"/>
    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    public void ResetTrigger(int name) => SetFloat(name, 0);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    public void SetBool(int name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);

    public void SetInteger(int name, int value) => SetFloat(name, value);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetFloat(int name, float value)
    {
        if (_graph.FindSlot(name) is { } slot)
            Parameters[slot] = value;
    }

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => _graph.FindSlot(StringToHash(name)) is { } slot ? Parameters[slot] : 0;
}

/// <summary>The identifier of an animator's state or parameter, which content writes as the name.</summary>
public readonly record struct AnimatorName(int Hash) : IContentValue<AnimatorName>
{
    public static implicit operator int(AnimatorName name) => name.Hash;

    static AnimatorName IContentValue<AnimatorName>.Read(ContentNode node) => new(Animator.StringToHash(node.Text));
}
