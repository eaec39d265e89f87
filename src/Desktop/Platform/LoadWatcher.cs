namespace Tarnhold.Desktop.Platform;

/// <summary>
/// Gives the C library's heap back its freed pages whenever a load has ended, and keeps the start's profile when the
/// first one has.
/// </summary>
public sealed class LoadWatcher(StartupProfile? profile = null) : ILoadWatcher
{
    public void LoadEnded()
    {
        NativeHeap.GiveBackFreed();
        profile?.End();
    }
}
