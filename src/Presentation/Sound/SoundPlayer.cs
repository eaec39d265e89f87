using Tarnhold.Engine.Collections;
using Tarnhold.Engine.Storage;

namespace Tarnhold.Presentation.Sound;

/// <summary>
/// Plays the game's effects by key, through the registered <see cref="ISoundSystem"/>, and keeps the player's sound and
/// music switches. Without a system, nothing plays.
/// </summary>
public static class SoundPlayer
{
    public const string SoundActiveKey = "Sound_Enabled";
    public const string MusicActiveKey = "Music_Enabled";

    private static readonly RunLocal<ISoundSystem?> Registered = new();
    // A list, not a multicast delegate, whose every change copies all of it: each zombie's sounds join and leave.
    private static readonly RunLocal<List<UpdateSoundDelegate>> SoundListeners = new(() => []);
    private static readonly RunLocal<UpdateMusicDelegate?> MusicListeners = new();

    /// <summary>Hears that the sound switch may have changed.</summary>
    public delegate void UpdateSoundDelegate();

    /// <summary>Hears that the music switch may have changed.</summary>
    public delegate void UpdateMusicDelegate();

    public static event UpdateSoundDelegate UpdateSound
    {
        add => SoundListeners.Value.Add(value);
        remove
        {
            var listeners = SoundListeners.Value;
            var at = listeners.LastIndexOf(value);
            if (at >= 0)
                listeners.RemoveAt(at);
        }
    }

    public static event UpdateMusicDelegate UpdateMusic
    {
        add => MusicListeners.Value += value;
        remove => MusicListeners.Value -= value;
    }

    /// <summary>Gates new effects. Those that are playing follow it at <see cref="InvokeEvents"/>.</summary>
    public static bool SoundEnabled
    {
        get => Preferences.GetInt(SoundActiveKey, 1) == 1;
        set => Preferences.SetInt(SoundActiveKey, value ? 1 : 0);
    }

    public static bool MusicEnabled
    {
        get => Preferences.GetInt(MusicActiveKey, 1) == 1;
        set
        {
            Preferences.SetInt(MusicActiveKey, value ? 1 : 0);
            SceneManager.Find<BackgroundMusic>()?.Source.Mute = !value;
        }
    }

    private static ISoundSystem? SoundSystem =>
        Registered.Value is EngineObject system && !system.Exists() ? null : Registered.Value;

    /// <summary>Registers the first system in the loaded scenes.</summary>
    public static void Initialize() => Initialize(SceneManager.Find<SoundSystem>());

    /// <summary>Registers the system, and serves the trigger kit's own sound actions from then on.</summary>
    public static void Initialize(ISoundSystem? system)
    {
        Registered.Value = system;
        Events.Actions.PlaySoundAction.PlayThrough(PlaySoundFx);
    }

    public static void PlaySoundFx(string? soundName) => SystemFor(soundName)?.PlayFx(soundName);

    public static void PlayLoopFX(string? soundName) => SystemFor(soundName)?.PlayLoopFx(soundName);

    public static void StopLoopFX(string? soundName) => SystemFor(soundName)?.StopLoop(soundName);

    /// <inheritdoc cref="ISoundSystem.PlayFx(string, Action)"/>
    public static void PlayCoroSoundFX(string? name, Action? onComplete)
    {
        if (SystemFor(name) is { } system)
            system.PlayFx(name, onComplete);
        else
            onComplete?.Invoke();
    }

    /// <inheritdoc cref="ISoundSystem.PlayNonRepeatingFx"/>
    public static void PlayNotRepeatSoundFx(string? soundName) => SystemFor(soundName)?.PlayNonRepeatingFx(soundName);

    /// <inheritdoc cref="ISoundSystem.PlayUnplayedFx"/>
    public static void PlayNotPlaying(string? soundName) => SystemFor(soundName)?.PlayUnplayedFx(soundName);

    public static SoundEntry? GetContainer(string? name) => SystemFor(name)?.GetRandomSound(name);

    /// <summary>Tells the listeners of the switches, which setting one does not.</summary>
    public static void InvokeEvents()
    {
        MusicListeners.Value?.Invoke();
        using var scratch = Scratch<UpdateSoundDelegate>.Borrow(out var listeners);
        listeners.AddRange(SoundListeners.Value);
        foreach (var listener in listeners)
            listener();
    }

    private static ISoundSystem? SystemFor(string? key) => string.IsNullOrEmpty(key) ? null : SoundSystem;
}
