// The least a program can do to show a frame: an SDL window with an OpenGL 3.3 context, cleared once and shown. The
// start-up benchmark weighs the game's start against this one's.
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

unsafe
{
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
    {
        Console.Error.WriteLine($"No display: {SDL_GetError()}");
        return 1;
    }

    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    var window = SDL_CreateWindow("Bare", 540, 960, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    var context = window is null ? null : SDL_GL_CreateContext(window);
    if (context is null)
    {
        Console.Error.WriteLine($"No OpenGL 3.3: {SDL_GetError()}");
        return 1;
    }

    using var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    gl.ClearColor(0.2f, 0.3f, 0.4f, 1);
    gl.Clear(ClearBufferMask.ColorBufferBit);
    SDL_GL_SwapWindow(window);
    gl.Finish();
    Console.WriteLine("first frame");

    SDL_GL_DestroyContext(context);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}
