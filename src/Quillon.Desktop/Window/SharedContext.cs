using SDL;
using static SDL.SDL3;

namespace Quillon.Desktop.Window;

/// <summary>
/// A second OpenGL context on the window, sharing the first one's textures, buffers and programs, for a helper thread
/// to draw off screen with. The window must outlive it.
/// </summary>
public sealed unsafe class SharedContext : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    /// <summary>Makes a context that shares with the one current on this thread, which stays current; null if refused.</summary>
    internal static SharedContext? Beside(SDL_Window* window)
    {
        var current = SDL_GL_GetCurrentContext();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);

        // Making a context makes it current, and the caller's must stay.
        SDL_GL_MakeCurrent(window, current);
        return context is null ? null : new SharedContext(window, context);
    }

    /// <summary>Makes it current on the calling thread. A context is current on one thread at a time.</summary>
    public bool MakeCurrent() => SDL_GL_MakeCurrent(_window, _context);

    /// <summary>Leaves the calling thread with no context, so that another thread may take this one.</summary>
    public void Release() => SDL_GL_MakeCurrent(_window, null);

    public void Dispose() => SDL_GL_DestroyContext(_context);
}
