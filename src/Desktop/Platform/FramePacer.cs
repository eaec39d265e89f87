using static SDL.SDL3;

namespace Tarnhold.Desktop.Platform;

/// <summary>Holds the loop to the target frame rate by sleeping, whether or not the display's own pace does.</summary>
internal sealed class FramePacer
{
    private const long Second = 1_000_000_000;

    private long _frameBegan = Now;
    private long _nextFrameDue = Now;

    private static long Now => (long)SDL_GetTicksNS();

    /// <returns>The seconds since the frame before.</returns>
    public float BeginFrame()
    {
        var before = _frameBegan;
        _frameBegan = Now;
        return (float)(_frameBegan - before) / Second;
    }

    /// <summary>Forgets the time that has passed, which was no part of the game.</summary>
    public void Restart() => _frameBegan = Now;

    public void WaitForNextFrame(int frameRate)
    {
        if (frameRate <= 0)
            return;

        // Oversleeping is made up for in the next frame; a longer delay is not, or the game would race afterwards.
        var period = Second / frameRate;
        _nextFrameDue = Math.Max(_nextFrameDue + period, Now - period);
        if (_nextFrameDue - Now is > 0 and var left)
            SDL_DelayNS((ulong)left);
    }
}
