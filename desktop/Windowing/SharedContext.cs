using SDL;
using static SDL.SDL3;

namespace Haulworks.Desktop;

/// <summary>
/// A second OpenGL context that shares the window's buffers and textures, on a hidden window of its own, for drawing
/// on another thread. Only the thread that opened it may close it.
/// </summary>
internal sealed unsafe class SharedContext : IDisposable
{
    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    private SharedContext(SDL_Window* handle, SDL_GLContextState* context)
    {
        this.handle = handle;
        this.context = context;
    }

    /// <summary>Opens one beside the context that is current, which stays current; null where the system has none to spare.</summary>
    public static SharedContext? Open(SDL_Window* window, SDL_GLContextState* current)
    {
        SDL_Window* hidden = SDL_CreateWindow(
            "",
            1,
            1,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (hidden is null)
            return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        SDL_GLContextState* shared = SDL_GL_CreateContext(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        // Opening a context makes it current, and the window's must stay so on this thread.
        SDL_GL_MakeCurrent(window, current);
        if (shared is not null)
            return new(hidden, shared);
        SDL_DestroyWindow(hidden);
        return null;
    }

    /// <summary>Makes it the context of the calling thread.</summary>
    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(handle, context))
            throw new InvalidOperationException($"The second OpenGL context cannot be used: {SDL_GetError()}");
    }

    public nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Leaves the calling thread without a context.</summary>
    public void Release() => SDL_GL_MakeCurrent(handle, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
    }
}
