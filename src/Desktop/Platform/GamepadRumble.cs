/*
 * Drives both motors of a single gamepad through SDL. The handle is opened when a rumble finds
 * none or finds its gamepad gone, then kept for later calls.
 */
using SDL;
using Tarnhold.Engine.Input;
using static SDL.SDL3;

namespace Tarnhold.Desktop.Platform;

/// <summary>The desktop's vibrator: the first connected gamepad, which may come and go during play.</summary>
internal sealed unsafe class GamepadRumble : IRumble, IDisposable
{
    private SDL_Gamepad* _pad;

    public GamepadRumble() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public bool IsConnected => SDL_HasGamepad();

    public void Rumble(float strength, float seconds)
    {
        if (_pad is null || !SDL_GamepadConnected(_pad))
            Reopen();

        // Clamped before the cast, since a strength above 1 would not fit a ushort; 0.5 gives
        // 32767.
        var motor = (ushort)(Scalar.Clamp01(strength) * ushort.MaxValue);
        if (_pad is not null)
            SDL_RumbleGamepad(_pad, motor, motor, (uint)(seconds * 1000));
    }

    public void Stop() => Rumble(0, 0);

    public void Dispose()
    {
        if (_pad is not null)
            SDL_CloseGamepad(_pad);
        _pad = null;
    }

    private void Reopen()
    {
        // Closes the old handle and clears it, so with no gamepad left Rumble does nothing.
        Dispose();
        using var pads = SDL_GetGamepads();
        if (pads is { Count: > 0 })
            _pad = SDL_OpenGamepad(pads[0]);
    }
}
