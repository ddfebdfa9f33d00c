using System.Diagnostics;

namespace Quillon.Playtest.Soak;

/// <summary>
/// Plays battle after battle in the real window, as a player with a mouse would, and visits the home screen's panels in
/// between. It knows where it is from the saved files and from the colours on the screen, never from inside the game.
/// </summary>
public sealed class SoakRun(RunningGame game, WindowHand hand, RandomSource random, string? shots)
{
    private static readonly TimeSpan PhotographedAfter = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan ToBattle = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan LongestBattle = TimeSpan.FromMinutes(6);
    private static readonly TimeSpan ToHome = TimeSpan.FromSeconds(90);

    // The heap is given back beside the game after a change of scene, so memory is read a moment later.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    // Where things are on the canvas.
    private static readonly Vector2 Fight = new(0, -620);
    private static readonly Vector2 FightGreen = new(-250, -680);
    private static readonly Vector2 CoinStar = new(-470, 892);
    private static readonly Vector2 Claim = new(0, -805);
    private static readonly Vector2 AdContinue = new(0, -790);
    private static readonly Vector2 TabClose = new(460, 738);
    private static readonly Vector2 SettingsClose = new(425, 400);
    private static readonly Vector2 BeerClose = new(435, 570);
    private static readonly Vector2 GachaTab = new(-135, -860);
    private static readonly Vector2 CoinRoll = new(-305, -657);
    private static readonly Vector2 CardClaim = new(0, -368);
    private static readonly Vector2 GiveUp = new(0, -130);
    private static readonly float[] Tray = [-261, -87, 87, 261];
    private const float TrayY = -856;
    private static readonly float[] Lanes = [-150, 0, 150, 300];

    private static readonly Visit[] Visits =
    [
        new("shop", [new(-405, -860)], TabClose),
        new("troop", [new(135, -860)], TabClose),
        new("treasure", [new(405, -860)], TabClose),
        new("settings", [new(462, 896)], SettingsClose),
        new("extra beer", [new(424, 440)], BeerClose),
    ];

    private static readonly Vector2[] WaysHome = [AdContinue, TabClose, SettingsClose, BeerClose];

    public List<Battle> Battles { get; } = [];

    /// <summary>Plays one battle from the home screen back to it, and keeps what it measured.</summary>
    public void PlayBattle(int number)
    {
        var panels = VisitPanels();
        var atHome = game.Memory().Resident;
        var level = game.Profile()?.Value<int>("Level") ?? 0;
        var since = DateTimeOffset.UtcNow;
        Until(() => game.EventsSince(since).Contains("level_start"), ToBattle, "no battle started", () =>
        {
            if (FightIsUp())
            {
                hand.Click(Fight);
            }
            else
            {
                FindWayHome();
            }
        });

        var clock = Stopwatch.StartNew();
        var inBattle = 0.0;
        var pours = 0;
        Until(() => game.EventsSince(since) is var events && (events.Contains("level_win") || events.Contains("level_lose")),
            LongestBattle, "the battle did not end", () =>
            {
                Pour(pours++);
                inBattle = Math.Max(inBattle, game.Memory().Resident);
                if (shots is not null && clock.Elapsed > PhotographedAfter && !File.Exists(ShotOf("battle", number)))
                {
                    hand.Photograph(ShotOf("battle", number));
                }
            });
        var won = game.EventsSince(since).Contains("level_win");
        var seconds = clock.Elapsed.TotalSeconds;

        Until(IsHome, ToHome, "the way home did not show", () => hand.Click(Claim, 1.5));
        Thread.Sleep(Settling);
        var (back, peak) = game.Memory();
        Battles.Add(new Battle(number, level, won, seconds, atHome, inBattle, back, peak, panels));
        if (shots is not null)
        {
            hand.Photograph(ShotOf("home", number));
        }
    }

    private string ShotOf(string what, int number) => Path.Combine(shots!, $"{what}-{number:00}.png");

    /// <summary>Waits for the home screen, then opens a few of its panels, and pulls a card now and then.</summary>
    private string VisitPanels()
    {
        Until(IsHome, ToHome, "the home screen did not show", FindWayHome);
        var visited = new List<string>();
        foreach (var visit in Visits.Where(_ => random.Chance(40)))
        {
            visit.Open.ToList().ForEach(at => hand.Click(at, 1.2));
            hand.Click(visit.Close, 1);
            visited.Add(visit.Name);
        }

        if (random.Chance(60))
        {
            hand.Click(GachaTab, 1.2);
            hand.Click(CoinRoll, 3);
            hand.Click(CardClaim, 1.2);
            hand.Click(TabClose, 1);
            visited.Add("gacha");
        }

        return string.Join(", ", visited);
    }

    // Closes the hire offer if it is up, picks a card, and pours it across the lane; a card that costs too much is passed by.
    // When the keep has fallen, the revive is let go by, and the defeat taken; on the field that press pours a fighter.
    private void Pour(int turn)
    {
        var card = new Vector2(Tray[turn % Tray.Length], TrayY);
        hand.Click(card, 0.3);
        hand.Click(GiveUp, 0.1);
        var y = Lanes[random.Range(0, Lanes.Length)];
        hand.Drag([.. Enumerable.Range(-3, 7).Select(step => new Vector2(step * 100, y))]);
    }

    private void FindWayHome()
    {
        foreach (var way in WaysHome)
        {
            if (IsHome())
            {
                return;
            }

            hand.Click(way, 1);
        }
    }

    // The fight buttons of the home screen and of the level map over it are the only bright green on that spot, until a
    // panel covers or dims them.
    private bool FightIsUp() => IsFightGreen(hand.ColoursAt(FightGreen)[0]);

    // A won battle clears its field before the victory screen comes up, and the meadow's grass can be as green on that
    // spot, so home is where the star on the coin in the top bar, which neither the field nor the map shows, is bright too.
    private bool IsHome() => hand.ColoursAt(FightGreen, CoinStar) is [var fight, { R: > 230, G: > 200, B: > 90 and < 210 }]
        && IsFightGreen(fight);

    private static bool IsFightGreen((int R, int G, int B)? colour) => colour is { G: > 150, R: < 130, B: < 100 };

    private void Until(Func<bool> done, TimeSpan patience, string failure, Action step)
    {
        var deadline = DateTime.UtcNow + patience;
        while (!done())
        {
            if (!game.IsShowing)
            {
                throw new SoakFailure("the window went away");
            }

            if (DateTime.UtcNow > deadline)
            {
                throw new SoakFailure(failure);
            }

            step();
        }
    }

    private sealed record Visit(string Name, Vector2[] Open, Vector2 Close);
}
