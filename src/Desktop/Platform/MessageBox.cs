using System.Threading;
using SDL;
using static SDL.SDL3;

namespace Tarnhold.Desktop.Platform;

/// <summary>Tells the player what the game's own screens cannot: in a box of the system, and on the console.</summary>
internal sealed unsafe class MessageBox : IPlayerNotice
{
    private static readonly TimeSpan LastWordsTime = TimeSpan.FromSeconds(8);

    private readonly Queue<string> _pending = new();

    /// <summary>Says why the process ends, and ends it after a while even if nobody is there to read.</summary>
    /// <returns>The exit code.</returns>
    public static int ShowLast(string text)
    {
        const int Failure = 1;
        Console.Error.WriteLine(text);
        using var patience = new Timer(_ => Environment.Exit(Failure), null, LastWordsTime, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, text, null);
        return Failure;
    }

    /// <summary>The box holds the program up, so it opens between two frames.</summary>
    public void Show(string text) => _pending.Enqueue(text);

    public void ShowPending()
    {
        while (_pending.TryDequeue(out var text))
        {
            Console.Error.WriteLine(text);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Title, text, null);
        }
    }
}
