using System.Collections.Immutable;
using Microsoft.Extensions.Time.Testing;

namespace Quillon.Playtest.Campaign;

/// <summary>
/// A new player's way through the campaign, ten battles to a day. Each battle starts the game afresh from the saved profile
/// and clock, its chance drawn from the seed and the battle's number, so a run between battles is only what it has saved,
/// and any battle can be tried again from there. A run never changes: playing one gives the next.
/// </summary>
public sealed class CampaignRun
{
    public const int LastLevel = 202;

    private const int BattlesPerDay = 10;

    /// <summary>Keeps the battles of two seeds apart in the chance they draw; no campaign comes near this many.</summary>
    private const int BattlesPerSeed = 1000;

    private static readonly TimeSpan BetweenBattles = TimeSpan.FromMinutes(30);

    private readonly MemoryPreferences _saved;
    private readonly DateTimeOffset _firstMorning;
    private readonly DateTimeOffset _now;

    private CampaignRun(
        int seed, MemoryPreferences saved, DateTimeOffset firstMorning, DateTimeOffset now, ImmutableList<Outcome> outcomes, int level)
    {
        (Seed, _saved, _firstMorning, _now, Outcomes, Level) = (seed, saved, firstMorning, now, outcomes, level);
    }

    public int Seed { get; }
    public ImmutableList<Outcome> Outcomes { get; }

    /// <summary>The level that the next battle is fought at.</summary>
    public int Level { get; }

    public bool Finished => Level >= LastLevel;

    public SeedCampaign Campaign => new(Seed, Outcomes, Level);

    /// <summary>A new player who has read the first-run pages.</summary>
    public static CampaignRun Begin(int seed)
    {
        var game = new HeadlessGame(BattleSeed(seed, 0));
        game.SkipFirstRun();
        var now = game.Clock.GetUtcNow();
        return new CampaignRun(seed, game.Preferences.Reopen(), now, now, [], game.Data.Level);
    }

    /// <summary>
    /// Does the day's errands if a day is beginning, spends what there is to spend, and fights the next level. After
    /// <paramref name="hiresAfter"/> defeats in a row there, it takes the battle's offers of fighters, for an ad each.
    /// </summary>
    public CampaignRun Next(ContentFolder content, int hiresAfter = int.MaxValue)
    {
        var (battle, isMorning) = (BattleSeed(Seed, Outcomes.Count), Outcomes.Count % BattlesPerDay == 0);
        var opened = isMorning && Outcomes.Count > 0 ? _firstMorning.AddDays(Outcomes.Count / BattlesPerDay) : _now;
        var game = new HeadlessGame(battle, _saved.Reopen(), new FakeTimeProvider(opened), content);
        var steward = new Steward(game);
        if (isMorning)
        {
            StartDay(steward, isFirst: Outcomes.Count == 0);
        }

        steward.Spend();
        var isStuck = Outcomes.Count >= hiresAfter && Outcomes.TakeLast(hiresAfter).All(outcome => !outcome.Won && outcome.Level == Level);
        var outcome = new General(game, new RandomSource(-battle)).Fight(hires: isStuck);
        game.Clock.Advance(BetweenBattles);
        return new CampaignRun(Seed, game.Preferences.Reopen(), _firstMorning, game.Clock.GetUtcNow(), Outcomes.Add(outcome), game.Data.Level);
    }

    private static int BattleSeed(int seed, int battle) => (seed * BattlesPerSeed) + battle;

    private static void StartDay(Steward steward, bool isFirst)
    {
        if (!isFirst)
        {
            steward.CollectIdleReward();
            steward.RecruitCaptain();
        }

        steward.SpinForFree();
    }
}
