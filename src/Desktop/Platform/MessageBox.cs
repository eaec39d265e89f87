using System.Threading;
using SDL;
using static SDL.SDL3;

namespace Tarnhold.Desktop.Platform;

/// <summary>Tells the player what the game's own screens cannot: in a box of the system, and on the console.</summary>
internal sealed unsafe class MessageBox : IPlayerNotice
{
    private static readonly TimeSpan LastWordsTime = TimeSpan.FromSeconds(8);

    /// <summary>A line that reads easily; the box is then about 700 pixels wide in the font of X11's boxes.</summary>
    private const int MostColumns = 64;

    /// <summary>Wider than a character of any system's box font, so that a line is narrower than it counts.</summary>
    private const int PixelsPerColumn = 12;

    private readonly Queue<string> _pending = new();

    /// <summary>Says why the process ends, and ends it after a while even if nobody is there to read.</summary>
    /// <returns>The exit code.</returns>
    public static int ShowLast(string text)
    {
        const int Failure = 1;
        Console.Error.WriteLine(text);
        using var patience = new Timer(_ => Environment.Exit(Failure), null, LastWordsTime, Timeout.InfiniteTimeSpan);
        Open(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, text);
        return Failure;
    }

    /// <summary>The box holds the program up, so it opens between two frames.</summary>
    public void Show(string text) => _pending.Enqueue(text);

    public void ShowPending()
    {
        while (_pending.TryDequeue(out var text))
        {
            Console.Error.WriteLine(text);
            Open(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, text);
        }
    }

    // X11's box makes one line of a paragraph, however long, and centres it on the screen: it is broken here to fit
    // two thirds of the screen's width at most. The other systems' boxes break lines of their own as well.
    private static void Open(SDL_MessageBoxFlags kind, string text)
    {
        SDL_Rect bounds;
        var display = SDL_GetPrimaryDisplay();
        var columns = display != 0 && SDL_GetDisplayBounds(display, &bounds)
            ? Math.Clamp(bounds.w * 2 / 3 / PixelsPerColumn, 24, MostColumns)
            : MostColumns;
        SDL_ShowSimpleMessageBox(kind, GameWindow.Title, NoticeLines.Wrap(text, columns), null);
    }
}
