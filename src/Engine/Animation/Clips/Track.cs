namespace Tarnhold.Engine.Animation.Clips;

/// <summary>The keys of one channel in one clip.</summary>
internal sealed class Track
{
    private readonly Key[] _keys;
    private readonly Vector4[] _slopes;
    private readonly bool _loop;

    public Track(Channel channel, Key[] keys, bool loop)
    {
        Channel = channel;
        _loop = loop;

        // A loop flows from its last key back into its first, unless a key stands at that moment already.
        var closes = loop && keys.Length > 1 && keys[^1].Time < keys[0].Time + 1;
        _keys = closes ? [.. keys, keys[0] with { Time = keys[0].Time + 1 }] : keys;
        _slopes = [.. Enumerable.Range(0, _keys.Length).Select(SlopeAt)];
    }

    public Channel Channel { get; }

    public bool IsOptional { get; init; }

    private float Delay { get; init; }

    /// <summary>The same movement seen in a mirror that stands between left and right, for another object.</summary>
    public Track Mirrored(string path, float delay)
    {
        var flip = Channel.Kind switch
        {
            ChannelKind.Rotation => new Vector4(1, -1, -1, 1),
            ChannelKind.Position => new Vector4(-1, 1, 1, 1),
            _ => Vector4.One,
        };
        Key[] keys = [.. _keys.Select(key => key with { Value = key.Value * flip })];
        return new Track(Channel with { Path = path }, keys, _loop) { IsOptional = IsOptional, Delay = Delay + delay };
    }

    public Vector4 Sample(float time)
    {
        var keys = _keys;
        time -= Delay;
        if (_loop)
            time -= MathF.Floor(time - keys[0].Time);
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var next = 1; next < keys.Length; next++)
        {
            ref readonly var to = ref keys[next];
            if (time >= to.Time)
                continue;

            ref readonly var from = ref keys[next - 1];
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            var value = Vector4.Lerp(from.Value, to.Value, to.Progress(t));
            return to.Ease == KeyEase.Smooth
                ? value + t * (1 - t) * span * ((1 - t) * _slopes[next - 1] - t * _slopes[next])
                : value;
        }

        return keys[^1].Value;
    }

    // The harmonic mean of the two sides, and level at a peak and at the ends of a clip that plays once.
    private Vector4 SlopeAt(int index)
    {
        var last = _keys.Length - 1;
        if (last == 0 || (!_loop && (index == 0 || index == last)))
            return Vector4.Zero;

        var before = RiseTo(index == 0 ? last : index);
        var after = RiseTo(index == last ? 1 : index + 1);
        var goesOn = Vector4.GreaterThan(before * after, Vector4.Zero);
        return Vector4.ConditionalSelect(goesOn, 2 * before * after / (before + after), Vector4.Zero);
    }

    private Vector4 RiseTo(int index) =>
        (_keys[index].Value - _keys[index - 1].Value) / (_keys[index].Time - _keys[index - 1].Time);
}
