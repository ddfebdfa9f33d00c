/*
 * Plays the published game for a number of battles and turns what was seen into goals that pass or
 * fail. Create reads the options and passes them to Run, which writes a seeded profile, starts the
 * game on a virtual screen and lets SoakRun play. Run prints each battle as it ends, closes the
 * game and then calls Judge, which weighs the battles, the exit code, the game's log and the new
 * lines of the kernel's log. A SoakFailure stops the playing but not the judging, so a broken run
 * still gets a report.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Quillon.Desktop;
using Quillon.Desktop.Host;

namespace Quillon.Playtest.Soak;

/// <summary>
/// <c>soak</c>: the published game in a real window, battle after battle, judged on crashes, exceptions and memory that
/// grows. Needs what <c>.ci/play</c> needs: Xvfb, openbox, xdotool, xwd and ImageMagick.
/// </summary>
public static partial class SoakCommand
{
    /// <summary>Resident memory in any battle, in megabytes.</summary>
    private const double MostResident = 350;

    /// <summary>How much the last battle may hold above the third, once the game has seen all that it keeps.</summary>
    private const double MostGrowth = 0.10;

    /// <summary>
    /// A battle's number, counted from 1, so its place in the list is one less.
    /// </summary>
    private const int SettledBattle = 3;

    public static Command Create()
    {
        var game = new Argument<FileInfo>("game") { Description = "The published executable, Quillon.Desktop." };
        var battles = new Option<int>("--battles") { DefaultValueFactory = _ => 30 };
        var seed = new Option<int>("--seed")
        {
            Description = "Picks the level, the troop, the panels and the cards.",
            DefaultValueFactory = _ => 1,
        };
        var cores = new Option<int?>("--cores") { Description = "Lets the game run on only the first this many cores." };
        var shots = new Option<DirectoryInfo?>("--shots")
        {
            Description = "Keeps a picture of every battle, and of the home screen after it, here, and the game's log at the end.",
        };
        var command = new Command("soak", "Plays the real window for many battles, and watches its memory.")
        {
            game, battles, seed, cores, shots,
        };
        // The number that Run returns becomes the exit code of the command.
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(game).FullName, parsed.GetValue(battles), parsed.GetValue(seed), parsed.GetValue(cores),
            parsed.GetValue(shots)?.FullName));
        return command;
    }

    private static int Run(string executable, int battles, int seed, int? cores, string? shots)
    {
        var goals = new Goals($"soak --battles {battles} --seed {seed}{(cores is { } count ? $" --cores {count}" : "")}");
        // Read before the game starts, so that taking these lines away at the end leaves only what
        // the kernel logged during the run.
        var kernelBefore = KernelLog();
        // The using declarations are undone in reverse order: the game is stopped first, then its
        // screen goes, and the data folder that it writes to goes last.
        using var data = new TempFolder();
        data.Write("Quillon/prefs.json", SoakProfile.For(seed));
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, executable, data.Root, cores);
        var hand = new WindowHand(screen, game.Window);
        if (shots is not null)
        {
            Directory.CreateDirectory(shots);
        }

        // The seed that made the profile also drives the play, so one number sets both.
        var run = new SoakRun(game, hand, new RandomSource(seed), shots);
        var clock = Stopwatch.StartNew();
        string? failure = null;
        try
        {
            for (var number = 1; number <= battles; number++)
            {
                // The log only grows, so skipping this many lines later leaves just those that
                // came during this battle.
                var seen = game.Log.Count;
                run.PlayBattle(number);
                Print(run.Battles[^1], clock.Elapsed);
                // Each read of Log copies it under a lock while the game goes on writing, so one
                // copy serves both searches below.
                var log = game.Log;
                Console.WriteLine($"    {log.LastOrDefault(line => line.StartsWith(DesktopDevice.MemoryLine))}");
                log.Skip(seen).Where(line => line.StartsWith(GameLoop.HitchLine)).ToList()
                    .ForEach(line => Console.WriteLine($"    {line}"));
            }
        }
        catch (SoakFailure exception)
        {
            // Kept rather than thrown on, so that the battles already played are still judged.
            // Other kinds of exception are not caught here.
            failure = exception.Message;
            if (shots is not null && game.IsShowing)
            {
                hand.Photograph(Path.Combine(shots, "failure.png"));
            }
        }

        // The code is null both when the game had already gone and when Close gave up waiting, and
        // Judge fails the exit goal for either.
        var exit = game.HasExited ? (int?)null : game.Close();
        if (shots is not null)
        {
            // Written after the game has closed, so that its last lines are included.
            File.WriteAllLines(Path.Combine(shots, "game.log"), game.Log);
        }

        Judge(goals, run.Battles, battles, failure, exit, game, KernelLog().Except(kernelBefore).ToList());
        return Goals.Report(goals);
    }

    private static void Print(Battle battle, TimeSpan elapsed) => Console.WriteLine(
        $"battle {battle.Number,3}  level {battle.Level,3}  {(battle.Won ? "won " : "lost")} in {battle.Seconds,4:0} s  "
        + $"home {battle.AtHome,4:0} MB  battle {battle.InBattle,4:0} MB  back {battle.Returned,4:0} MB  "
        + $"peak {battle.Peak,4:0} MB  "
        + $"[{elapsed:hh\\:mm\\:ss}]  {battle.Panels}");

    private static void Judge(
        Goals goals, List<Battle> battles, int planned, string? failure, int? exit, RunningGame game, List<string> kernel)
    {
        goals.Check(failure is null, failure ?? $"{battles.Count} battles played", "all the battles played");
        // A null exit code is not equal to 0, so it fails this check as well.
        goals.Check(exit == 0, exit is { } code ? $"exit code {code}" : "the game did not close", "exit code 0");
        var exceptions = game.Log.Where(line => line.Contains("Exception")).ToList();
        goals.Check(exceptions.Count == 0, exceptions.FirstOrDefault() ?? "no exception logged", "no exception");
        // Other programs on the machine may crash meanwhile; only the game's own threads count.
        var faults = kernel.Where(line => line.Contains("segfault")).ToList();
        // The number in brackets before the word segfault is the thread's, so a line with [4321]:
        // segfault counts only if 4321 is in Threads. That set is filled by RunningGame.Memory, so
        // it holds the threads alive at one of its calls.
        var ours = faults.Where(line => Thread().Match(line) is { Success: true } thread
            && game.Threads.Contains(int.Parse(thread.Groups[1].Value))).ToList();
        goals.Check(ours.Count == 0, ours.FirstOrDefault() ?? "no segfault of the game's in the kernel's log", "no segfault");
        faults.Except(ours).ToList().ForEach(line => goals.Note($"elsewhere: {line}"));

        if (battles.Count > 0)
        {
            goals.AtMost("resident memory in any battle", battles.Max(battle => battle.InBattle), MostResident, "MB");
            // Home is measured after its panels, when a pull has just been shown: the goal is the battles' and the growth.
            goals.Note($"resident memory at home, after its panels, at most {battles.Max(battle => battle.AtHome):0} MB");
        }

        // What a battle holds depends on what the home screen showed just before it (a pull keeps 15 to 20 MB more), so
        // growth is judged where every battle leaves the game alike: back home, once the scene's leftovers are released.
        if (battles.Count > SettledBattle)
        {
            // After 30 battles this compares the third, at index 2, with the thirtieth, at index
            // 29. With three or fewer there is nothing later to compare, and the goal is left out.
            var (settled, last) = (battles[SettledBattle - 1], battles[^1]);
            // Growth is in percent and MostGrowth is a fraction, hence the factor of 100: the
            // limit is 10 %.
            goals.AtMost($"after battle {battles.Count} against after battle {SettledBattle}",
                Growth(settled.Returned, last.Returned), MostGrowth * 100, "%", $"{settled.Returned:0} to {last.Returned:0} MB");
            var inBattle = Growth(settled.InBattle, last.InBattle);
            goals.Note($"in battle {battles.Count} against battle {SettledBattle}: {inBattle:+0.0;-0.0;0.0} %, "
                + $"{settled.InBattle:0} to {last.InBattle:0} MB");
        }

        var hitches = game.Log.Select(line => Hitch().Match(line)).Where(match => match.Success)
            .Select(match => (Milliseconds: int.Parse(match.Groups[1].Value), On: match.Groups[2].Value)).ToList();
        goals.Note($"{hitches.Count} frames over {GameLoop.Hitch.TotalMilliseconds:0} ms");
        // The screens with the most slow frames come first.
        foreach (var screen in hitches.GroupBy(hitch => hitch.On).OrderByDescending(screen => screen.Count()))
        {
            // Grouping keeps the order of the log, so the first time is the earliest hitch on that
            // screen, which may differ from the longest.
            var times = screen.Select(hitch => hitch.Milliseconds).ToList();
            goals.Note($"  on {screen.Key,-28} {times.Count,6}, the longest {times.Max()} ms, the first {times[0]} ms");
        }

        // A run with a failure has already missed the first goal, so the shortfall is not counted
        // a second time.
        if (battles.Count < planned && failure is null)
        {
            goals.Check(false, $"{battles.Count} of {planned}", "every battle");
        }
    }

    /// <summary>
    /// The change in percent: 200 to 230 MB gives 15, and a fall gives a negative number, which
    /// passes an upper limit.
    /// </summary>
    private static double Growth(double from, double to) => (to / from - 1) * 100;

    // The kernel notes a crash of the software renderer there, when the game itself may have no time to.
    private static string[] KernelLog()
    {
        try
        {
            var start = new ProcessStartInfo("dmesg") { RedirectStandardOutput = true, RedirectStandardError = true };
            using var dmesg = Process.Start(start)!;
            // Read to the end before waiting, because dmesg would block on a full pipe and never
            // exit.
            var lines = dmesg.StandardOutput.ReadToEnd().Split('\n');
            dmesg.WaitForExit();
            return lines;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Thrown when dmesg can't be started. The log then counts as empty, so the soak still
            // runs and the segfault goal has no lines to look at.
            return [];
        }
    }

    /// <summary>
    /// Captures the number in brackets that stands right before the word segfault.
    /// </summary>
    [GeneratedRegex(@"\[(\d+)\]: segfault")]
    private static partial Regex Thread();

    /// <summary>
    /// Captures the milliseconds, then the screen's name up to the first colon or full stop.
    /// HitchLine must be a constant to stand in an attribute, and it is read here as part of the
    /// pattern.
    /// </summary>
    [GeneratedRegex($@"{GameLoop.HitchLine} (\d+) ms, on ([^:.]+)")]
    private static partial Regex Hitch();
}
