/*
 * Runs a shell script on the same executable that LaunchBench starts, reads one figure in
 * kilobytes from its output, and holds it in megabytes against a goal of 350.
 */
using System.Diagnostics;

namespace Quillon.Playtest.Bench;

/// <summary>The real executable's peak memory by the middle of a battle. Needs what <c>.ci/play</c> needs.</summary>
public static class MemoryBench
{
    private const string Script = ".ci/memory";

    public static void Run(Goals goals)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build's output folder until a folder holds the script; above the drive's
        // root Parent is null, which ends the search with an exception.
        while (!File.Exists(Path.Combine(root.FullName, Script)))
        {
            root = root.Parent ?? throw new FileNotFoundException($"No folder above the benchmark holds {Script}.");
        }

        string[] arguments =
            [Path.Combine(root.FullName, Script), LaunchBench.Executable, Path.Combine(root.FullName, "artifacts/bench")];
        using var script = Process.Start(new ProcessStartInfo("bash", arguments) { RedirectStandardOutput = true })!;
        // Output of 204800 gives 200 MB. Anything that is not a single number gives NaN, which no
        // "at most" comparison accepts.
        var megabytes = double.TryParse(script.StandardOutput.ReadToEnd(), out var kilobytes) ? kilobytes / 1024 : double.NaN;
        goals.AtMost("resident memory in battle, at most", megabytes, 350, "MB");
    }
}
