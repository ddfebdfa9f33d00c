using SDL;
using static SDL.SDL3;

namespace Quillon.Desktop.Window;

/// <summary>
/// Says why the game will not start: on the terminal, and, for a player who started it from a menu and has no terminal to
/// read, in a box on the display, where there is one. The box waits for OK.
/// </summary>
public static unsafe class Refusal
{
    private const string Title = "Quillon cannot start";

    /// <summary>Returns the exit code of a game that could not start.</summary>
    public static int Tell(string reason)
    {
        Console.Error.WriteLine($"{Title}. {reason}");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, reason, null);
        return 1;
    }
}
