using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarnhold.Desktop.Platform;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tarnhold";

    private const float Aspect = 9f / 16;
    private const int MinHeight = 480;

    /// <summary>Room for a title bar, whose height is not known until the window is shown.</summary>
    private const int FrameAllowance = 48;

    private readonly SDL_GLContextState* _context;

    private GameWindow(int height, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow(Title, (int)(height * Aspect), height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var cause = SDL_GetError();
            SDL_Quit();
            throw new StartupException($"Tarnhold needs OpenGL 3.3, which this computer does not offer ({cause}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The window's drawable area, in pixels.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The largest 9:16 rectangle that fits, in whole pixels; the rest of the window is bars.</summary>
    public Rect Picture
    {
        get
        {
            var window = PixelSize;
            var size = Vector2.Round(Vector2.Min(window, new Vector2(window.Y * Aspect, window.X / Aspect)));
            return new Rect(Vector2.Truncate((window - size) / 2), Vector2.Max(Vector2.One, size));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Opens as tall as fits the display.</summary>
    public static GameWindow Open()
    {
        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        var driverWasChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        StartVideo();
        if (!driverWasChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new StartupException("Tarnhold needs a display to open its window on, and found none.");
        }

        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Math.Min(usable.h - FrameAllowance, (int)(usable.w / Aspect))
            : MinHeight;
        var window = new GameWindow(
            Math.Max(MinHeight, height / 16 * 16),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, (int)(MinHeight * Aspect), MinHeight);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A context for taking pictures; on Linux it needs no display.</summary>
    public static GameWindow OpenUnseen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        StartVideo();
        return new GameWindow(MinHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>From the window's coordinates, which need not be pixels, to the game's screen.</summary>
    public Vector2 ToScreenPoint(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);
        return new Vector2(pixel.X, PixelSize.Y - pixel.Y) - Picture.Min;
    }

    /// <summary>Takes four bytes a pixel, the bottom row first.</summary>
    public void SetIcon(byte[] pixels, int width, int height)
    {
        fixed (byte* first = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_RGBA32, (nint)first, width * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Tarnhold needs a display to open its window on ({SDL_GetError()}).");
    }
}
