using System.Diagnostics;

namespace Quillon.Playtest.Saves;

/// <summary>
/// Changes the profile and saves it faster than anybody clicks, never waiting for the disk: a moment of play two to six
/// frames after the one before, and half of the moments with two changes, so that a write is often under way with another
/// waiting.
/// </summary>
public sealed class Player(int seed)
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);
    private const int FewestFramesApart = 2;
    private const int MostFramesApart = 6;

    /// <summary>Makes the last write before a crash take longer than dying does, as any write to a slow disk would.</summary>
    private const int BallastLength = 32 << 20;

    /// <summary>Where an exception that nobody catches comes from.</summary>
    public enum Crash
    {
        OnTheGamesThread,
        OnAnotherThread,
    }

    /// <summary>Saves for ever, or dies of an exception that nobody catches just after <paramref name="crashAfter"/> saves.</summary>
    public void Play(int? crashAfter, Crash crash)
    {
        var (random, saves) = (new Random(seed), 0);
        while (true)
        {
            for (var change = random.Next(1, 3); change > 0; change--)
            {
                var isLast = ++saves == crashAfter;
                if (isLast)
                {
                    World.Current.Preferences.SetString("Ballast", new string('x', BallastLength));
                }

                Save();
                if (isLast)
                {
                    Die(crash);
                }
            }

            Thread.Sleep(Frame * (FewestFramesApart + (MostFramesApart - FewestFramesApart) * random.NextDouble()));
        }
    }

    private static void Die(Crash crash)
    {
        var fault = new InvalidOperationException("Nobody catches this.");
        if (crash == Crash.OnTheGamesThread)
        {
            throw fault;
        }

        var other = new Thread(() => throw fault);
        other.Start();
        other.Join();
    }

    /// <summary>A store and a world of its own on this thread, as the game has.</summary>
    public static FilePreferences Open(string folder, StrictLog log)
    {
        var store = new FilePreferences(folder, log);
        var platform = new Platform(ContentFolder.Shipped, store, TimeProvider.System, new RecordedAudio(), new FakeDevice(), log);
        _ = new World(platform, seed: 1);
        return store;
    }

    // Each save is announced once it is in the store's hands, with the moment, for the figures of what a kill costs.
    private static void Save()
    {
        var data = GameManager.Instance.Data;
        data.Gem = ++data.Coin;
        Database.SaveData();
        Console.WriteLine($"{data.Coin} {Stopwatch.GetTimestamp()}");
    }
}
