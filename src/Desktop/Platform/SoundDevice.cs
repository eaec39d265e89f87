using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tarnhold.Engine.Audio;
using static SDL.SDL3;

namespace Tarnhold.Desktop.Platform;

/// <summary>Feeds the system's default sound output from the mixer, on the system's own audio thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    private SoundDevice(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
    }

    /// <summary>Null when there is no device; the game is then silent.</summary>
    public static SoundDevice? TryOpen(Mixer mixer)
    {
        // Without a sound card, ALSA fills the console with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new SoundDevice(mixer) : null;
        if (device is not null && device._stream is not null && SDL_ResumeAudioStreamDevice(device._stream))
            return device;

        Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        device?.Dispose();
        return null;
    }

    public void Dispose()
    {
        // This returns only when no call of Feed is under way, so the handle can go after it.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted; left > 0; left -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
