using Tarnhold.Presentation.Sound;

namespace Tarnhold.Harness;

/// <summary>
/// Stands between the game and its sound system and counts what the game asks it to play, by key, whether or not a
/// clip ends up sounding: the sound switch, or a key without clips, would hide a request from the speakers.
/// </summary>
public sealed class SoundRequests : ISoundSystem
{
    private readonly ISoundSystem _system;
    private readonly Dictionary<string, int> _counts = [];

    private SoundRequests(ISoundSystem system) => _system = system;

    /// <summary>Every key asked for since the last <see cref="Clear"/>, with how many times.</summary>
    public IReadOnlyDictionary<string, int> Counts => _counts;

    /// <summary>Takes the place of the loaded scenes' sound system, which goes on playing what it is asked.</summary>
    public static SoundRequests Listen()
    {
        var requests = new SoundRequests(SceneManager.Find<SoundSystem>()
            ?? throw new InvalidOperationException("No scene holds a sound system."));
        SoundPlayer.Initialize(requests);
        return requests;
    }

    public void Clear() => _counts.Clear();

    public override string ToString() => _counts.Count == 0
        ? "nothing"
        : string.Join(", ", _counts.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} x{pair.Value}"));

    public void PlayFx(string? key)
    {
        Count(key);
        _system.PlayFx(key);
    }

    public void PlayFx(string? key, Action? endAction)
    {
        Count(key);
        _system.PlayFx(key, endAction);
    }

    // The rule keeps the key from sounding over itself, so however many ask at once, one is heard.
    public void PlayUnplayedFx(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            _counts[key] = Math.Max(_counts.GetValueOrDefault(key), 1);
        _system.PlayUnplayedFx(key);
    }

    public void PlayNonRepeatingFx(string? key)
    {
        Count(key);
        _system.PlayNonRepeatingFx(key);
    }

    public void PlayLoopFx(string? key)
    {
        Count(key);
        _system.PlayLoopFx(key);
    }

    public void StopLoop(string? key) => _system.StopLoop(key);

    public SoundEntry? GetRandomSound(string? soundName) => _system.GetRandomSound(soundName);

    private void Count(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            _counts[key] = _counts.GetValueOrDefault(key) + 1;
    }
}
