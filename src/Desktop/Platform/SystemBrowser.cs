using static SDL.SDL3;

namespace Tarnhold.Desktop.Platform;

/// <summary>Opens an address with whatever the system has for it.</summary>
internal sealed class SystemBrowser : IUrlOpener
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened ({SDL_GetError()}).");
    }
}
