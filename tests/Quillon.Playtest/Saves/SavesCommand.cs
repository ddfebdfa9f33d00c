using System.CommandLine;
using System.Diagnostics;

namespace Quillon.Playtest.Saves;

/// <summary><c>saves</c>: kills a process that saves in a loop, again and again, and reads what it left behind.</summary>
public static class SavesCommand
{
    private const int LongestLifeMicroseconds = 30_000;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("saves", "Checks that no kill can cost the player their profile.") { kills, seed, victim };
        command.SetAction(parsed =>
            parsed.GetValue(victim) is { } folder ? SaveForEver(folder) : Kill(parsed.GetValue(kills), parsed.GetValue(seed)));
        return command;
    }

    private static int Kill(int kills, int seed)
    {
        using var folder = new TempFolder();
        var (random, goals) = (new Random(seed), new Goals($"saves --seed {seed}"));
        var (last, lastButOne, lost) = (0, 0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var begun = KillMidSave(folder.Root, TimeSpan.FromMicroseconds(random.Next(LongestLifeMicroseconds)));
            var log = new StrictLog();
            using var store = Open(folder.Root, log);
            var data = Database.LoadData();
            var isWhole = log.Lines.Count == 0 && data is not null && data.Gem == data.Coin;
            _ = !isWhole ? lost++ : data!.Coin == begun ? last++ : data.Coin == begun - 1 ? lastButOne++ : lost++;
        }

        goals.Note($"{kills} kills: {last} left the last profile, and {lastButOne} the last but one");
        goals.Check(lost == 0, $"{lost} left anything else", "0");
        return Goals.Report(goals);
    }

    /// <summary>Returns the number of the last save that the victim began.</summary>
    private static int KillMidSave(string folder, TimeSpan life)
    {
        using var victim = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, ["saves", "--victim", folder]) { RedirectStandardOutput = true })!;

        // By the second announcement, the first save is on the disk.
        victim.StandardOutput.ReadLine();
        var begun = victim.StandardOutput.ReadLine();
        Thread.Sleep(life);
        victim.Kill();
        victim.WaitForExit();
        return int.Parse($"{begun}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }

    private static int SaveForEver(string folder)
    {
        using var store = Open(folder, new StrictLog());
        while (true)
        {
            var data = GameManager.Instance.Data;
            data.Gem = ++data.Coin;
            Console.WriteLine(data.Coin);
            Database.SaveData();

            // So that the one announced last is at most one write ahead of the disk, as in a game that saves now and then.
            store.WaitForWrites();
        }
    }

    private static FilePreferences Open(string folder, StrictLog log)
    {
        var store = new FilePreferences(folder, log);
        var platform = new Platform(
            ContentFolder.Shipped, store, TimeProvider.System, new RecordedAudio(), new FakeDevice(), log);
        _ = new World(platform, seed: 1);
        return store;
    }
}
