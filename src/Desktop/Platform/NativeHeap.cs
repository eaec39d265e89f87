using System.Runtime.InteropServices;

namespace Tarnhold.Desktop.Platform;

/// <summary>Tunes the C library's heap for a software rasteriser.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software rasteriser takes and frees tens of megabytes in every frame. Handing them back to the system each
    /// time, as Linux does when left alone, makes a large fight four times slower.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(TrimThreshold, 64 * Megabyte);
            SetOption(MapThreshold, 4 * Megabyte);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not every C library has these settings, and the game runs without them.
        }
    }

    /// <summary>
    /// Hands back the freed pages inside the heap, which the threshold above never reaches: it trims only the end.
    /// Loading a level leaves tens of megabytes of such holes, from compiling shaders and painting icons, that a fight
    /// does not reuse.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // As above: a C library without it keeps its holes, and the game runs on.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
