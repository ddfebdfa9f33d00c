/*
 * Opens the native window with an OpenGL 3.3 core context and turns SDL's events into calls and
 * events the game understands. Both factories go through the one constructor, which either leaves
 * a window with a current context or throws StartupException with a reason for the player. After
 * that, ReadEvents drains the queue and passes mouse input to the pointer in canvas units, and
 * Swap presents what was drawn. Letterbox and FrameInterval ask SDL afresh at each read, so they
 * follow a resize or a move to another display.
 */
using Quillon.Desktop.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillon.Desktop.Window;

/// <summary>The native window, its OpenGL context and its events.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreen = 0.9f;
    private const int FallbackHeight = 960;
    /// <summary>
    /// Stands in when SDL knows no display mode or reports a rate of zero, which would otherwise be
    /// divided by.
    /// </summary>
    private const float FallbackRefreshRate = 60;
    private const int IconSide = 128;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(SDL_WindowFlags flags)
    {
        // The click that brings the window to the front counts too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Under a click-to-focus window manager, XInput2 reports a quick click twice. Plain X events carry touches too.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
        }

        // With no screen to be found, SDL falls back on a driver that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            // Reached only if nobody asked for a driver. The hint that OpenHidden sets lets the
            // offscreen driver through.
            throw new StartupException("There is no display to open a window on.");
        }

        // These attributes shape only windows and contexts made after them, so they must precede
        // SDL_CreateWindow.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        SDL_Rect screen;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? (int)(screen.h * ShareOfScreen)
            : FallbackHeight;
        // A multiple of 16 makes the width below come out exact. A usable height of 1000 gives
        // 900, then 896, and so a width of 504.
        height -= height % 16;
        _window = SDL_CreateWindow("Quillon"u8, height * 9 / 16, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A failed window leaves the context null too, so the one check below covers both
        // failures.
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw new StartupException($"It needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");
        }

        // The same 9 to 16 shape as the opening size.
        SDL_SetWindowMinimumSize(_window, 180, 320);
        // Applies to the current context, which is the one just made. Swap then keeps step with
        // the display's refresh.
        SDL_GL_SetSwapInterval(1);
    }

    public event Action<bool>? MinimisedChanged;
    public event Action? LowMemory;

    public bool IsMinimised { get; private set; }

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Letterbox.In(width, height);
        }
    }

    /// <summary>
    /// The time between two refreshes of the display the window is on: 60 Hz gives about 16.7 ms,
    /// 144 Hz about 6.9 ms.
    /// </summary>
    public TimeSpan FrameInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackRefreshRate;
            return TimeSpan.FromSeconds(1 / rate);
        }
    }

    /// <summary>The game's window, hidden until <see cref="Show"/>.</summary>
    public static GameWindow Open() => new(
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>A context to draw pictures with, which needs no display.</summary>
    public static GameWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            // Must be set before the constructor runs, since SDL_Init is what picks the driver.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        }

        return new GameWindow(SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Finds an OpenGL function. Some loaders claim to have EGL's too, and crash when they are called.</summary>
    public static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>
    /// Blocks until something happens. Passing null leaves the event in the queue, so ReadEvents
    /// still gets it.
    /// </summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    public void SetIcon(VectorArt art)
    {
        using var icon = art.Rasterise("app-icon", IconSide, IconSide);
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Skia converts to the bitmap's format while copying, so the alpha is no longer multiplied
        // into the colours.
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        // Skia names the bytes in memory order and SDL names the bits of a packed number, so on a
        // little-endian machine Rgba8888 and ABGR8888 are the same layout. The surface borrows the
        // bitmap's pixels, so the bitmap must outlive it.
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Hands every waiting event on. Touches arrive as the mouse. False once the window has been closed.</summary>
    public bool ReadEvents(Pointer pointer)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // Leaves at once, with any events behind this one still in the queue.
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    pointer.Move(ToCanvas(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    pointer.Press(ToCanvas(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    pointer.Release(ToCanvas(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    pointer.TurnWheel(ToCanvas(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                    LowMemory?.Invoke();
                    break;
            }
        }

        return true;
    }

    public void Swap() => SDL_GL_SwapWindow(_window);

    public void Show() => SDL_ShowWindow(_window);

    public void Dispose()
    {
        // The context goes before the window it was made on. SDL_Quit then shuts down every SDL
        // subsystem, audio included, so other users of SDL must be disposed before this.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>
    /// SDL gives the mouse in window units but the letterbox counts pixels: at a density of 2,
    /// (100, 50) becomes (200, 100). Nothing is clamped, so a point on the bars lands outside the
    /// canvas.
    /// </summary>
    private Vector2 ToCanvas(float x, float y) => Letterbox.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>
    /// Raises the event only on a real change, since a window may be maximised without having been
    /// minimised. The property is set first, so a handler reads the new state.
    /// </summary>
    private void SetMinimised(bool minimised)
    {
        if (IsMinimised != minimised)
        {
            IsMinimised = minimised;
            MinimisedChanged?.Invoke(minimised);
        }
    }
}
