using SDL;
using Tarnhold.Engine.Input;
using static SDL.SDL3;

namespace Tarnhold.Desktop.Platform;

/// <summary>
/// Hands the window's events to the engine. Events, not polled state: a quick click begins and ends between two frames.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>Short enough for a quit signal, which is no event, to be seen promptly.</summary>
    private const int LongestWaitMilliseconds = 100;

    // Without a window manager no focus event ever comes, so the window counts as focused until it hears otherwise.
    private bool _isFocused = true;
    private bool _isMinimised;

    public void Pump(bool waitForOne)
    {
        if (waitForOne)
            SDL_WaitEventTimeout(null, LongestWaitMilliseconds);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _isFocused = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                TellStanding();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                TellStanding();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !Application.IsPaused:
                Pointer.Move(window.ToScreenPoint(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The click that brings the window forward may come before the focus does, or instead of it.
                _isFocused = true;
                TellStanding();
                Pointer.Press(window.ToScreenPoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(window.ToScreenPoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Keyboard.Press(SDL_GetKeyName(e.key.key) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Keyboard.Release(SDL_GetKeyName(e.key.key) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private void TellStanding()
    {
        var isInFront = _isFocused && !_isMinimised;
        Application.SetFocus(isInFront);
        Application.SetPaused(!isInFront);
    }
}
