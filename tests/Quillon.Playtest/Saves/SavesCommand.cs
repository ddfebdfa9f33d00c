using System.CommandLine;

namespace Quillon.Playtest.Saves;

/// <summary>
/// <c>saves</c>: kills a process that saves as a player plays, again and again, and reads what it left behind; then lets
/// it die of an exception just after a save, and reads that too.
/// </summary>
public static class SavesCommand
{
    // Each kill comes soon after a save, when writes are most likely to be under way, and more likely soon than late.
    private const int FewestSavesBeforeKill = 2;
    private const int MostSavesBeforeKill = 12;
    private const int LongestKillDelayMilliseconds = 30;
    /// <summary>What a kill may leave: the last profile handed to the store, or one of the two before it.</summary>
    private const int ProfilesAKillMayLeave = 3;

    private const int CrashesOfEachKind = 3;
    private const int SavesBeforeCrash = 20;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var crashAfter = new Option<int?>("--crash-after") { Hidden = true };
        var crashOn = new Option<Player.Crash>("--crash-on") { Hidden = true };
        var command = new Command("saves", "Checks that no kill or crash can cost the player more than their last moments.")
        {
            kills, seed, victim, crashAfter, crashOn,
        };
        command.SetAction(parsed => parsed.GetValue(victim) is { } folder
            ? Play(folder, parsed.GetValue(seed), parsed.GetValue(crashAfter), parsed.GetValue(crashOn))
            : Check(parsed.GetValue(kills), parsed.GetValue(seed)));
        return command;
    }

    private static int Check(int kills, int seed)
    {
        var goals = new Goals($"saves --seed {seed}");
        var random = new Random(seed);
        Kill(goals, random, kills);
        foreach (var crash in Enum.GetValues<Player.Crash>())
        {
            var kept = 0;
            for (var run = 0; run < CrashesOfEachKind; run++)
            {
                using var folder = new TempFolder();
                var victim = Victim.Crashed(folder.Root, random.Next(), SavesBeforeCrash, crash);
                kept += Saved(folder.Root) == victim.LastHanded ? 1 : 0;
            }

            goals.Check(
                kept == CrashesOfEachKind,
                $"{kept} of {CrashesOfEachKind} crashes {Words(crash)} just after a save left the last profile",
                $"{CrashesOfEachKind}");
        }

        return Goals.Report(goals);
    }

    // One player's profile, played on after every kill from whatever the kill before left.
    private static void Kill(Goals goals, Random random, int kills)
    {
        // A player who has played before, so that even the first kill has a profile to lose.
        using var folder = new TempFolder();
        using (Player.Open(folder.Root, new StrictLog()))
        {
        }

        var (left, lost) = (new int[ProfilesAKillMayLeave], 0);
        var (lostTime, lostSaves) = (new Samples(), new Samples());
        for (var kill = 0; kill < kills; kill++)
        {
            var delay = TimeSpan.FromMilliseconds(LongestKillDelayMilliseconds * Math.Pow(random.NextDouble(), 2));
            var victim = Victim.Killed(folder.Root, random.Next(), (random.Next(FewestSavesBeforeKill, MostSavesBeforeKill + 1), delay));
            var saved = Saved(folder.Root);

            // A save handed over just before the kill may have landed before it was announced.
            var behind = saved < 0 ? int.MaxValue : Math.Max(0, victim.LastHanded - saved);
            if (behind >= left.Length)
            {
                lost++;
                goals.Note($"kill {kill} left {(saved < 0 ? "no whole profile" : $"profile {saved}")}, after {victim.LastHanded} was handed over");
                continue;
            }

            left[behind]++;
            lostSaves.Add(behind);
            lostTime.Add(victim.MillisecondsLost(saved));
        }

        goals.Note($"{kills} kills left the last profile handed to the store {Times(left[0])}, the one before it {Times(left[1])}, "
            + $"and the one before that {Times(left[2])}");
        goals.Note($"a kill lost the changes of the last {lostTime.Median:0.#} ms (median), {lostTime.Percentile(99):0.#} ms "
            + $"(99th percentile), {lostTime.Most:0.#} ms at most: never more than {lostSaves.Most} of the saves handed over");
        goals.Check(lost == 0, $"{lost} left an older profile, a broken one or none", "0");
    }

    private static string Times(int count) => count == 1 ? "once" : $"{count} times";

    private static string Words(Player.Crash crash) => crash == Player.Crash.OnTheGamesThread ? "on the game's thread" : "on another thread";

    /// <summary>The number of the profile on the disk, or -1 where none can be read whole.</summary>
    private static int Saved(string folder)
    {
        var log = new StrictLog();
        using var store = Player.Open(folder, log);
        var data = Database.LoadData();
        return log.Lines.Count == 0 && data is not null && data.Gem == data.Coin ? data.Coin : -1;
    }

    // On a thread of its own, so that its exception reaches nothing that would catch it, as on the game's own thread.
    private static int Play(string folder, int seed, int? crashAfter, Player.Crash crash)
    {
        var game = new Thread(() =>
        {
            using var store = Player.Open(folder, new StrictLog());
            new Player(seed).Play(crashAfter, crash);
        });
        game.Start();
        game.Join();
        return 0;
    }
}
