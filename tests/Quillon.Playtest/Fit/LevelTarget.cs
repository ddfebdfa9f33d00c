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
/// and at least half of <paramref name="Behind"/> should.
/// </summary>
public sealed record LevelTarget(
    int FewestLosers, int MostLosers, int Trials, IReadOnlySet<int> Spared, IReadOnlySet<int> Behind)
{
    public const int OpeningLevels = 10;
    public const int MostTries = 6;

    private const int FirstBitingLevel = 15;
    private const int FirstJudgedBoss = 20;
    private const int TrialsForABoss = 8;
    private const int TrialsForTheRest = 6;

    /// <summary>Every seed should have this many defeats by the last level, a margin over the ten it must have.</summary>
    private const double DefeatsWanted = 12;

    /// <summary>How far a seed may fall behind an even share of the defeats it should have by now.</summary>
    private const double DefeatsLag = 2;

    /// <summary>Halfway between two bosses a level may stand in the way of the seeds that have lost too little.</summary>
    private const int SteeredEvery = 10;

    private const int SteeredAt = 5;
    private const int FirstSteeredLevel = 25;

    /// <summary>What the level should do, given how each seed has fared so far.</summary>
    public static LevelTarget For(int level, bool isBoss, IReadOnlyList<SeedCampaign> seeds)
    {
        var none = new HashSet<int>();
        if (level <= OpeningLevels)
        {
            // Nine of the first ten levels are won at the first try, so a seed that has lost there once may not again.
            var spared = seeds.Index().Where(seed => seed.Item.Defeats > 0).Select(seed => seed.Index).ToHashSet();
            return new LevelTarget(0, seeds.Count, TrialsForTheRest, spared, none);
        }

        if (isBoss && level >= FirstJudgedBoss)
        {
            return new LevelTarget((seeds.Count + 2) / 3, seeds.Count / 2, TrialsForABoss, none, none);
        }

        var share = DefeatsWanted * (level - OpeningLevels) / (CampaignRun.LastLevel - OpeningLevels);
        var behind = seeds.Index().Where(seed => seed.Item.Defeats + DefeatsLag < share).Select(seed => seed.Index).ToHashSet();
        if (level >= FirstSteeredLevel && level % SteeredEvery == SteeredAt && behind.Count > 0)
        {
            return new LevelTarget(0, seeds.Count, TrialsForTheRest, none, behind);
        }

        var (fewest, most) = level < FirstBitingLevel ? (0, 2) : (1, 3);
        return new LevelTarget(fewest, most, TrialsForTheRest, none, none);
    }

    public Verdict Judge(LevelTrial trial)
    {
        var lost = trial.Lost.ToList();
        if (trial.MostTries > MostTries || trial.Losers > MostLosers || Spared.Any(seed => lost[seed]))
        {
            return Verdict.TooHard;
        }

        return trial.Losers < FewestLosers || Unsteered(lost) > 0 ? Verdict.TooEasy : Verdict.Fits;
    }

    /// <summary>How far a trial is from the target, for when none fits: a seed that is stuck or spared counts most.</summary>
    public double Miss(LevelTrial trial)
    {
        var lost = trial.Lost.ToList();
        var stuck = Math.Max(0, trial.MostTries - MostTries) + Spared.Count(seed => lost[seed]);
        var outside = Math.Max(0, FewestLosers - trial.Losers) + Math.Max(0, trial.Losers - MostLosers);
        return (10 * stuck) + outside + (0.5 * Unsteered(lost));
    }

    /// <summary>How many more of the seeds behind should have lost.</summary>
    private int Unsteered(List<bool> lost) => Math.Max(0, ((Behind.Count + 1) / 2) - Behind.Count(seed => lost[seed]));
}
