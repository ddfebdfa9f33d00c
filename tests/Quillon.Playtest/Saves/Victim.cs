using System.Diagnostics;

namespace Quillon.Playtest.Saves;

/// <summary>A <see cref="Player"/> in a process of its own, killed soon after one of its saves or left to die of its exception.</summary>
public sealed class Victim
{
    private readonly List<(int Save, long At)> _handed = [];
    private long _killedAt;

    /// <summary>The number of the last save that it announced.</summary>
    public int LastHanded => _handed[^1].Save;

    /// <summary>Killed <paramref name="kill"/>'s delay after it announces that many saves.</summary>
    public static Victim Killed(string folder, int seed, (int After, TimeSpan Delay) kill)
    {
        using var process = Start(folder, seed);
        var victim = new Victim();
        while (victim._handed.Count < kill.After)
        {
            victim.Note(process.StandardOutput.ReadLine());
        }

        var announced = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(announced) < kill.Delay)
        {
            Thread.SpinWait(1);
        }

        victim._killedAt = Stopwatch.GetTimestamp();
        process.Kill();
        return victim.ReadToEnd(process);
    }

    /// <summary>Dies of an exception that nobody catches, just after that many saves.</summary>
    public static Victim Crashed(string folder, int seed, int after, Player.Crash crash) =>
        new Victim().ReadToEnd(Start(folder, seed, "--crash-after", $"{after}", "--crash-on", $"{crash}"));

    /// <summary>How long before the kill the first save after <paramref name="saved"/> was handed over: what the kill cost.</summary>
    public double MillisecondsLost(int saved) => _handed.Find(handed => handed.Save == saved + 1) is { At: > 0 } first
        ? Stopwatch.GetElapsedTime(first.At, _killedAt).TotalMilliseconds
        : 0;

    private static Process Start(string folder, int seed, params string[] more)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["saves", "--victim", folder, "--seed", $"{seed}", .. more])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }

    // What it wrote to the error stream is the exception that it died of, which was meant.
    private Victim ReadToEnd(Process process)
    {
        using (process)
        {
            var dying = process.StandardError.ReadToEndAsync();
            while (process.StandardOutput.ReadLine() is { } line)
            {
                Note(line);
            }

            process.WaitForExit();
            dying.Wait();
        }

        return this;
    }

    private void Note(string? line)
    {
        var parts = line?.Split(' ') ?? throw new InvalidOperationException("The victim died before it was meant to.");
        _handed.Add((int.Parse(parts[0]), long.Parse(parts[1])));
    }
}
