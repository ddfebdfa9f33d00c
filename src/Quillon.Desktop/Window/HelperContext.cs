using SDL;
using static SDL.SDL3;

namespace Quillon.Desktop.Window;

/// <summary>
/// An OpenGL context of its own on a hidden window of its own, for a helper thread to draw off screen with. It shares
/// nothing with the game's context: a software renderer is safe to drive from several threads only that way.
/// </summary>
public sealed unsafe class HelperContext : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private HelperContext(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    /// <summary>Makes one, leaving the caller's context current; null if the driver refuses. Only on the window's thread.</summary>
    public static HelperContext? Open()
    {
        var window = SDL_GL_GetCurrentWindow();
        var context = SDL_GL_GetCurrentContext();
        var hidden = SDL_CreateWindow("Quillon helper"u8, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var own = hidden is null ? null : SDL_GL_CreateContext(hidden);

        // Making a context makes it current, and the caller's must stay.
        SDL_GL_MakeCurrent(window, context);
        if (own is not null)
        {
            return new HelperContext(hidden, own);
        }

        SDL_DestroyWindow(hidden);
        return null;
    }

    /// <summary>Makes it current on the calling thread. A context is current on one thread at a time.</summary>
    public bool MakeCurrent() => SDL_GL_MakeCurrent(_window, _context);

    /// <summary>Leaves the calling thread with no context, so that another thread may take this one.</summary>
    public void Release() => SDL_GL_MakeCurrent(_window, null);

    /// <summary>Only on the window's thread, once no thread holds it.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }
}
