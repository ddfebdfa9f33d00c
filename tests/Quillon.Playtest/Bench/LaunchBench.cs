/*
 * Starts the desktop executable five times, each with a new temporary data folder, and times how
 * long it takes to print its ready line; the samples are held against a goal of 2 seconds.
 */
using System.Diagnostics;
using Quillon.Desktop;

namespace Quillon.Playtest.Bench;

/// <summary>Starts the real executable as a new player, and waits for it to say that the home screen is showing.</summary>
public static class LaunchBench
{
    private const int Launches = 5;

    public static string Executable { get; } = Path.Combine(AppContext.BaseDirectory, "Quillon.Desktop");

    public static void Run(Goals goals)
    {
        var seconds = new Samples();
        for (var launch = 0; launch < Launches; launch++)
        {
            seconds.Add(Launch().TotalSeconds);
        }

        goals.AtMost("launch to the home screen", seconds, 2, "s");
    }

    private static TimeSpan Launch()
    {
        // Declared before the process and so disposed after it, when the game no longer uses the
        // folder.
        using var data = new TempFolder();
        var start = new ProcessStartInfo(Executable) { RedirectStandardOutput = true };
        (start.Environment["XDG_DATA_HOME"], start.Environment["SDL_AUDIO_DRIVER"]) = (data.Root, "dummy");
        if (!start.Environment.ContainsKey("DISPLAY"))
        {
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        }

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // ReadLine gives null once the game closes its output, so a game that dies early reaches
        // the throw below.
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line == GameLoop.ReadyLine)
            {
                // Read before the kill, so that shutting down is not counted.
                var elapsed = clock.Elapsed;
                game.Kill();
                game.WaitForExit();
                return elapsed;
            }
        }

        throw new InvalidOperationException("The game ended before its home screen came up.");
    }
}
