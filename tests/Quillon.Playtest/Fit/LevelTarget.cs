using Quillon.Playtest.Campaign;

namespace Quillon.Playtest.Fit;

public enum Verdict
{
    TooEasy,
    Fits,
    TooHard,
}

/// <summary>
/// How many seeds a level should beat at least once, and how hard it may try. <paramref name="Spared"/> must not lose at all,
/// <paramref name="Strained"/> at most once, and one of <paramref name="Behind"/>, if any, should.
/// </summary>
public sealed record LevelTarget(
    int FewestLosers, int MostLosers, int Trials, IReadOnlySet<int> Spared, IReadOnlySet<int> Strained, IReadOnlySet<int> Behind)
{
    /// <summary>The most tries that a level should ask of any seed.</summary>
    public const int FairTries = 6;

    /// <summary>The most that the campaign may need anywhere: a trial plays this many, to know whether it gets there.</summary>
    public const int MostTriesAtAll = CampaignCommand.MostTries;

    private const int FirstBitingLevel = 15;
    private const int TrialsForABoss = 10;
    private const int TrialsForTheRest = 6;

    /// <summary>Every seed should have this many defeats by the last level, a margin over the ten it must have.</summary>
    private const double DefeatsWanted = 12;

    /// <summary>The median seed should have about this many by then: while it lags, ordinary levels bite harder.</summary>
    private const double MedianDefeatsWanted = 30;

    /// <summary>
    /// A seed that has fought more than this many battles a level is strained: at 400 it would not finish. Ordinary levels
    /// give it its breath back; a boss is still a boss.
    /// </summary>
    private const double BattlesPerLevel = 1.7;

    private const int StrainedTries = 2;

    /// <summary>
    /// The share of seeds a boss should beat. The goal is a third of any twenty, and a boss that beats a third on average falls
    /// short of that on about half of them.
    /// </summary>
    private const double BossShare = 0.5;

    /// <summary>How many more than its share a boss may beat, and more while some seeds lag behind on defeats.</summary>
    private const double BossLeeway = 1.0 / 6;

    private const double BossLeewayWhileBehind = 4.0 / 15;

    /// <summary>How far a seed may fall behind an even share of the defeats it should have by now.</summary>
    private const double DefeatsLag = 1;

    public bool IsBoss { get; private init; }
    public int MostTries { get; init; } = FairTries;

    /// <summary>What the level should do, given how each seed has fared so far.</summary>
    public static LevelTarget For(int level, bool isBoss, IReadOnlyList<SeedCampaign> seeds)
    {
        var none = new HashSet<int>();
        var strained = seeds.Index().Where(seed => seed.Item.Outcomes.Count > BattlesPerLevel * (level - 1))
            .Select(seed => seed.Index).ToHashSet();
        if (level <= CampaignCommand.OpeningLevels)
        {
            // Nine of the first ten levels are won at the first try, so a seed that has lost there once may not again.
            var spared = seeds.Index().Where(seed => seed.Item.Defeats > 0).Select(seed => seed.Index).ToHashSet();
            return new LevelTarget(0, seeds.Count, TrialsForTheRest, spared, none, none);
        }

        // Only a boss can stop the strongest seeds, and it may stop more of the others while it does.
        if (isBoss && level >= CampaignSpread.FirstJudgedBoss)
        {
            var share = DefeatsWanted * Progress(level);
            var behind = seeds.Index().Where(seed => seed.Item.Defeats + DefeatsLag < share).Select(seed => seed.Index).ToHashSet();
            var most = (int)Math.Round((BossShare + (behind.Count > 0 ? BossLeewayWhileBehind : BossLeeway)) * seeds.Count);
            return new LevelTarget((int)Math.Ceiling(BossShare * seeds.Count), most, TrialsForABoss, none, none, behind) { IsBoss = true };
        }

        var median = seeds.Select(seed => seed.Defeats).Order().ElementAt(seeds.Count / 2);
        var isLagging = median < MedianDefeatsWanted * Progress(level);
        var (fewest, mostLosers) = level < FirstBitingLevel ? (0, 2) : isLagging ? (2, 4) : (1, 3);
        return new LevelTarget(
            PerTwenty(fewest, seeds.Count), PerTwenty(mostLosers, seeds.Count), TrialsForTheRest, none, strained, none);
    }

    /// <summary>An ordinary level's share of losers, given for twenty seeds, on however many there are.</summary>
    private static int PerTwenty(int losers, int seeds) => (int)Math.Round(losers * seeds / 20.0);

    /// <summary>How far through the levels after the opening this one is, from 0 to 1.</summary>
    private static double Progress(int level) =>
        (double)(level - CampaignCommand.OpeningLevels) / (CampaignRun.LastLevel - CampaignCommand.OpeningLevels);

    public Verdict Judge(LevelTrial trial)
    {
        var lost = trial.Lost.ToList();
        if (trial.MostTries > MostTries || trial.Stalled || trial.Losers > MostLosers || Spared.Any(seed => lost[seed])
            || Overstrained(trial) > 0)
        {
            return Verdict.TooHard;
        }

        return trial.Losers < FewestLosers || Unsteered(lost) > 0 ? Verdict.TooEasy : Verdict.Fits;
    }

    /// <summary>
    /// How far a trial is from the target, for when none fits. What the campaign may never do counts most; then a boss that
    /// beats too few seeds; then a try or two more than is fair; then an ordinary level that beats too few or too many.
    /// </summary>
    public double Miss(LevelTrial trial)
    {
        var lost = trial.Lost.ToList();
        var never = Math.Max(0, trial.MostTries - MostTriesAtAll) + (trial.Stalled ? 1 : 0) + Spared.Count(seed => lost[seed]);
        var outside = Math.Max(0, FewestLosers - trial.Losers) + Math.Max(0, trial.Losers - MostLosers);
        var unfair = Math.Min(trial.MostTries, MostTriesAtAll) - Math.Min(trial.MostTries, FairTries) + Overstrained(trial);
        return (10 * never) + (outside * (IsBoss ? 1 : 0.2)) + (0.6 * unfair) + (0.5 * Unsteered(lost));
    }

    private int Overstrained(LevelTrial trial) =>
        trial.Tries.Index().Where(seed => Strained.Contains(seed.Index)).Sum(seed => Math.Max(0, seed.Item - StrainedTries));

    /// <summary>Whether none of the seeds behind has lost, while some are.</summary>
    private int Unsteered(List<bool> lost) => Behind.Count > 0 && !Behind.Any(seed => lost[seed]) ? 1 : 0;
}
