namespace Tarnhold.Desktop.Platform;

/// <summary>Gives the C library's heap back its freed pages whenever a load has ended.</summary>
public sealed class HeapKeeper : IMemoryKeeper
{
    public void GiveBackFreed() => NativeHeap.GiveBackFreed();
}
