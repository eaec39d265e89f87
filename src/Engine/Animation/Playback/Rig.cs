using System.Runtime.InteropServices;
using Tarnhold.Engine.Animation.Clips;

namespace Tarnhold.Engine.Animation.Playback;

/// <summary>The channels that clips move under one object. A pose holds one value for each, by its slot.</summary>
internal sealed class Rig(Component owner)
{
    private const int NoSlot = -1;

    private readonly Dictionary<AnimationClip, int[]> _slotsByClip = [];
    private readonly Dictionary<Channel, int> _slotByChannel = [];
    private readonly List<Binding> _bindings = [];
    private readonly List<Vector4> _turns = [];
    private readonly List<Vector4> _rest = [];

    public int Count => _bindings.Count;

    /// <summary>Taken when it is first asked for, which lets a layout place an object until then.</summary>
    public ReadOnlySpan<Vector4> Rest
    {
        get
        {
            while (_rest.Count < Count)
                _rest.Add(_bindings[_rest.Count].CaptureRest());
            return CollectionsMarshal.AsSpan(_rest);
        }
    }

    /// <summary>The descendant at a path, whose first step may lie at any depth.</summary>
    public Transform? Find(string path) => Find(owner.Transform, path);

    public Transform TargetOf(int slot) => _bindings[slot].Target;

    /// <returns>The slot of each of the clip's tracks.</returns>
    public int[] Bind(AnimationClip clip)
    {
        if (!_slotsByClip.TryGetValue(clip, out var slots))
            _slotsByClip[clip] = slots = Array.ConvertAll(clip.Tracks, SlotOf);
        return slots;
    }

    /// <summary>Lays a clip over a pose; what the clip does not key stays.</summary>
    public static void Sample(Track[] tracks, int[] slots, float time, Span<Vector4> pose)
    {
        for (var i = 0; i < tracks.Length; i++)
        {
            if (slots[i] != NoSlot)
                pose[slots[i]] = tracks[i].Sample(time);
        }
    }

    /// <summary>Angles blend the short way round, so that a figure that has spun once does not spin back.</summary>
    public Vector4 Blend(int slot, Vector4 from, Vector4 to, float share) =>
        Vector4.Lerp(from + _turns[slot] * Vector4.Round((to - from) / 360), to, share);

    public void Write(ReadOnlySpan<Vector4> pose)
    {
        for (var slot = 0; slot < pose.Length; slot++)
            _bindings[slot].Write(pose[slot]);
    }

    private static Transform? Find(Transform root, string path)
    {
        var found = root.Find(path);
        for (var i = 0; found is null && i < root.ChildSpan.Length; i++)
            found = Find(root.ChildSpan[i], path);
        return found;
    }

    private int SlotOf(Track track)
    {
        var channel = track.Channel;
        if (_slotByChannel.TryGetValue(channel, out var slot))
            return slot;

        if (Find(channel.Path) is not { } target || Binding.Create(channel, target) is not { } binding)
        {
            if (!track.IsOptional)
                Log.Error($"A clip finds no {channel.Owner?.Name ?? "object"} at '{channel.Path}'.", owner);
            return _slotByChannel[channel] = NoSlot;
        }

        _bindings.Add(binding);
        _turns.Add(new Vector4(channel.Kind == ChannelKind.Rotation ? 360 : 0));
        return _slotByChannel[channel] = Count - 1;
    }
}
