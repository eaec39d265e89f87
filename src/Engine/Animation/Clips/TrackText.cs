/*
 * Holds the node of a written track and turns it into tracks once its name and the clip's looping
 * are known. IsMirror tells which way to go: ToTrack reads keys or one held value, and Mirror
 * copies tracks that have already been built, so keyed tracks must come first.
 */
namespace Tarnhold.Engine.Animation.Clips;

/// <summary>
/// A track as it is written: keys, one held value, or <c>mirror Other delay</c>. It is kept until the whole clip is
/// known, since its meaning depends on its name, its neighbours and whether the clip loops.
/// </summary>
internal sealed class TrackText(ContentNode node) : IContentValue<TrackText>
{
    /// <summary>
    /// In the order of KeyEase, because ReadKey casts an index in this list back to the enum; InOut
    /// is written "inOut".
    /// </summary>
    private static readonly string[] EaseNames =
        [.. Enum.GetNames<KeyEase>().Select(name => char.ToLowerInvariant(name[0]) + name[1..])];

    public bool IsMirror => node.IsScalar && node.Text.StartsWith("mirror ", StringComparison.Ordinal);

    static TrackText IContentValue<TrackText>.Read(ContentNode node) => new(node);

    public static float ReadTime(ContentNode time) => time.Number is >= 0 and <= 1 and var share
        ? share
        : throw time.Error("A time in a clip is a share of its length, from 0 to 1.");

    public Track ToTrack(TrackName name, bool loop)
    {
        // One held value becomes a single key at time 0, which Track returns for any time.
        Key[] keys = node.IsMap
            ? [.. node.Entries.Select(entry => ReadKey(entry.Key, entry.Value, name))]
            : [new Key(0, ReadValue(node, name), KeyEase.Smooth)];
        // Times must strictly rise, since Track divides by the gap between neighbouring keys.
        return keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time)
            ? new Track(name.Channel, keys, loop) { IsOptional = name.IsOptional }
            : throw node.Error("A track needs keys in order of time.");
    }

    /// <summary>Every track of the object that this names, for the other side of the body.</summary>
    public IEnumerable<Track> Mirror(TrackName name, List<Track> keyed)
    {
        // "mirror ArmL 0.5" copies each keyed track whose path is ArmL, half a clip late; of the
        // given name only the path is used.
        var words = node.Text.Split(' ', 3);
        var delay = words is [_, _, var share] ? ReadTime(node.WithText(share)) : 0;
        return keyed.FindAll(track => track.Channel.Path == words[1]) is [_, ..] sources
            ? sources.Select(track => track.Mirrored(name.Channel.Path, delay))
            : throw node.WithText(words[1]).Unknown("track", keyed.Select(track => track.Channel.Path));
    }

    private static Key ReadKey(ContentNode when, ContentNode value, TrackName name)
    {
        var words = when.Text.Split(' ', 2);
        var ease = words is [_, var written] ? (KeyEase)when.WithText(written).IndexIn(EaseNames, "ease") : default;
        // A switch steps whatever ease is written, and a key without an ease is Smooth, the enum's
        // default.
        return new Key(
            ReadTime(when.WithText(words[0])), ReadValue(value, name), name.Channel.IsSwitch ? KeyEase.Step : ease);
    }

    private static Vector4 ReadValue(ContentNode value, TrackName name)
    {
        if (name.Channel.IsSwitch)
            return value.As<bool>() ? Vector4.One : Vector4.Zero;
        if (name.Channel.Property?.PropertyType == typeof(Color))
            return value.As<Color>().Rgba;
        if (value.IsScalar)
            return name.Axes * value.Number;

        // A scale of two numbers gets 1 for z, because scale multiplies the rest pose and 0 would
        // flatten the object; for other kinds the missing number is 0.
        return value.Items switch
        {
            [var x, var y] => new Vector4(x.Number, y.Number, name.Channel.Kind == ChannelKind.Scale ? 1 : 0, 0),
            [var x, var y, var z] => new Vector4(x.Number, y.Number, z.Number, 0),
            _ => throw value.Error("Expected one, two or three numbers."),
        };
    }
}
