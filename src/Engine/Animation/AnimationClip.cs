using Tarnhold.Engine.Animation.Clips;

namespace Tarnhold.Engine.Animation;

/// <summary>
/// Keyframes for the objects under an <see cref="Animator"/> or a <see cref="ClipPlayer"/>, and the events on the way.
/// Its times are shares of <see cref="Length"/>, so one number retimes it. The notation is in docs/animation.md.
/// </summary>
public sealed class AnimationClip : Asset
{
    [Serialized] private Dictionary<TrackName, TrackText?> _tracks = [];
    [Serialized] private ClipEvents? _events;

    /// <summary>Swaps left and right, which makes the other punch out of one that is extended.</summary>
    [Serialized] private bool _mirrored;

    /// <summary>Seconds, at speed 1.</summary>
    [Serialized] public float Length { get; private set; } = 1;

    [Serialized] public bool Loop { get; private set; }

    internal Track[] Tracks { get; private set; } = [];

    /// <summary>In order of time.</summary>
    internal ClipEvent[] Events => _events?.All ?? [];

    protected override void WhenLoaded()
    {
        if (Length <= 0)
            throw new InvalidDataException("A clip's length must be above 0.");

        var written = _tracks.Where(entry => entry.Value is not null).ToLookup(entry => entry.Value!.IsMirror);
        List<Track> keyed = [.. written[false].Select(entry => entry.Value!.ToTrack(entry.Key, Loop))];
        var all = keyed.Concat(written[true].SelectMany(entry => entry.Value!.Mirror(entry.Key, keyed)));
        Tracks = [.. _mirrored ? all.Select(track => track.Mirrored(OtherSide(track.Channel.Path), delay: 0)) : all];
    }

    private static string OtherSide(string path) => string.Join('/', path.Split('/').Select(name => name switch
    {
        _ when name.Contains("Left") => name.Replace("Left", "Right"),
        _ when name.Contains("Right") => name.Replace("Right", "Left"),
        [.. var stem, 'L'] => stem + 'R',
        [.. var stem, 'R'] => stem + 'L',
        _ => name,
    }));
}
