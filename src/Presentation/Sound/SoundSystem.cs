using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Storage;
using Tarnhold.Foundation.Collections;

namespace Tarnhold.Presentation.Sound;

/// <summary>Indexes a sound library and plays from it for <see cref="SoundPlayer"/>.</summary>
/// <remarks>
/// An effect plays on an object that is kept when the effect is over, not destroyed with it. A fight plays a swing, a
/// hit or a groan many times a second; a copy of the template made and destroyed for each of them is work and garbage
/// in the frames where the fight is busiest, and a count of objects that rises and falls with its noise. So the
/// objects are made once, as the service starts, and a burst beyond them makes the rest, which go when they are over.
/// Loops still get objects of their own from <see cref="_factory"/>, since each lives until it is stopped.
/// </remarks>
public sealed class SoundSystem : Component, ISoundSystem
{
    private const string LastClipKeyStart = "OldSoundName_";

    /// <summary>
    /// The objects that effects play on, made at the start and kept: a burst of more makes the rest, which go when
    /// they are over, so the count stays as it was.
    /// </summary>
    private const int KeptCount = 24;

    private readonly ISoundFactory _factory = new SoundFactory();
    private readonly Dictionary<string, List<SoundEntry>> _nameToSoundList = [];
    private readonly Dictionary<string, SoundFx?> _playingClips = [];
    private readonly Dictionary<string, SoundFx> _fxLoop = [];
    private readonly List<SoundFx> _playing = [];
    private readonly Stack<SoundFx> _kept = new();

    [Serialized] private SoundFx _template = null!;
    [Serialized] private ISoundLibrary _library = null!;

    private bool _isInitialized;

    public void PlayFx(string? key) => PlayFx(key, endAction: null);

    public void PlayFx(string? key, Action? endAction)
    {
        var effect = Pick(key) is var (entry, clip) ? StartEffect(clip, entry.Volume) : null;
        if (effect is null)
            endAction?.Invoke();
        else if (endAction is not null)
            StartRoutine(CallWhenOver(effect, endAction));
    }

    public void PlayUnplayedFx(string? key)
    {
        foreach (var (playedKey, effect) in _playingClips)
        {
            if (!effect.Exists())
                _playingClips.Remove(playedKey);
        }

        if (Pick(key) is not var (entry, clip))
            return;

        var last = _playingClips.GetValueOrDefault(entry.Key)?.AudioSource;
        if (last is not { IsPlaying: true } || last.Clip != clip)
            _playingClips[entry.Key] = StartEffect(clip, entry.Volume);
    }

    public void PlayNonRepeatingFx(string? key)
    {
        if (GetRandomSound(key) is not { Clips: { } slots } entry)
            return;

        var clips = slots.OfType<AudioClip>().ToList();
        if (clips.Count == 1)
            PlayFx(key);
        if (clips.Count < 2)
            return;

        var lastName = Preferences.GetString(LastClipKeyStart + key, "_");
        if (clips.Where(other => other.Name != lastName).RandomElement(Chance.Decoration) is not { } clip)
            return;

        Preferences.SetString(LastClipKeyStart + key, clip.Name);
        StartEffect(clip, entry.Volume);
    }

    public void PlayLoopFx(string? key)
    {
        // A loop that went with its scene must not hold its key for the rest of the run.
        if (Pick(key) is not (var entry, { } clip)
            || !SoundPlayer.SoundEnabled
            || _fxLoop.GetValueOrDefault(entry.Key).Exists())
            return;

        var effect = _fxLoop[entry.Key] = _factory.Create(_template);
        effect.PlayLoop(clip, entry.Volume);
    }

    public void StopLoop(string? key)
    {
        if (key is not null && _fxLoop.Remove(key, out var effect))
            effect.StopLoop();
    }

    public SoundEntry? GetRandomSound(string? soundName) => _isInitialized && !string.IsNullOrEmpty(soundName)
        ? _nameToSoundList.GetValueOrDefault(soundName)?.RandomElement(Chance.Decoration)
        : null;

    protected override void WhenCreated()
    {
        foreach (var entries in _library.GetAllSound().GroupBy(entry => entry.Key))
            _nameToSoundList[entries.Key] = [.. entries];
        SoundPlayer.Initialize(this);
        _isInitialized = true;
        for (var i = 0; i < KeptCount; i++)
            Keep(_template.Instantiate(Transform));
    }

    // An effect's object is kept for the next, rather than made for each of the many that a fight plays.
    protected override void EachFrame()
    {
        var still = 0;
        for (var i = 0; i < _playing.Count; i++)
        {
            var effect = _playing[i];
            if (!effect.Exists())
                continue;
            if (!effect.IsOver)
                _playing[still++] = effect;
            else if (_kept.Count < KeptCount)
                Keep(effect);
            else
                effect.SceneObject.Destroy();
        }

        _playing.RemoveRange(still, _playing.Count - still);
    }

    private static IEnumerator<Wait> CallWhenOver(SoundFx effect, Action endAction)
    {
        while (effect.AudioSource.IsPlaying)
            yield return Wait.NextFrame;
        endAction();
    }

    private (SoundEntry Entry, AudioClip? Clip)? Pick(string? key) =>
        GetRandomSound(key) is { Clips: { } clips } entry ? (entry, clips.RandomElement(Chance.Decoration)) : null;

    private SoundFx? StartEffect(AudioClip? clip, float volume)
    {
        if (clip is null || !SoundPlayer.SoundEnabled)
            return null;

        var effect = Kept() ?? _template.Instantiate(Transform);
        effect.PlayKept(clip, volume);
        _playing.Add(effect);
        return effect;
    }

    private SoundFx? Kept()
    {
        while (_kept.TryPop(out var effect))
        {
            if (!effect.Exists())
                continue;
            effect.SceneObject.SetActive(true);
            return effect;
        }

        return null;
    }

    private void Keep(SoundFx effect)
    {
        effect.SceneObject.SetActive(false);
        _kept.Push(effect);
    }
}
