/*
 * Compares the campaigns of several seeds, to judge the difficulty by what is usual instead of by
 * one lucky or unlucky run. Judge needs three seeds or more; with fewer it returns a titled but
 * empty set of goals. For runs cut short it only adds notes, and for whole campaigns it checks the
 * median first defeat, the median number of defeats, and that each later boss beats enough seeds.
 * Spread writes the smallest, middle and largest value for the report.
 */
namespace Quillon.Playtest.Campaign;

/// <summary>How the seeds spread: a curve that bites early, but not for the lucky seeds alone.</summary>
public static class CampaignSpread
{
    private const int LatestMedianFirstDefeat = 30;
    private const int FewestMedianDefeats = 20;
    private const int MostMedianDefeats = 60;
    public const int FirstJudgedBoss = 20;
    private const int SeedsPerBossLoss = 3;

    /// <summary>A share of one seed or two says nothing of the spread.</summary>
    private const int FewestSeeds = 3;

    public static Goals Judge(IReadOnlyList<SeedCampaign> seeds, LevelDesignData table, bool isWhole)
    {
        var goals = new Goals(
            seeds.Count < FewestSeeds ? $"no spread across fewer than {FewestSeeds} seeds" : $"across {seeds.Count} seeds");
        if (seeds.Count < FewestSeeds)
        {
            return goals;
        }

        // A seed that never lost counts as infinitely late, so it sorts last and pushes the median
        // up. First defeats at 12, 25 and none have a median of 25, which passes; 12, none and
        // none do not.
        var firstDefeats = seeds.Select(seed => seed.FirstDefeat ?? double.PositiveInfinity).ToList();
        var firstDefeat = $"first defeat {Spread(firstDefeats)}";
        goals.Note($"median battle {Spread(seeds.Select(seed => seed.MedianSeconds))} s");
        goals.Note($"most tries {Spread(seeds.Select(seed => (double)seed.MostTries.Tries))}");
        // The first defeat is shown but not judged here, since the run may have stopped before it
        // came.
        if (!isWhole)
        {
            goals.Note(firstDefeat);
            return goals;
        }

        goals.Check(
            new Samples(firstDefeats).Median <= LatestMedianFirstDefeat, firstDefeat, $"median by level {LatestMedianFirstDefeat}");
        var defeats = new Samples(seeds.Select(seed => (double)seed.Defeats));
        goals.Check(
            defeats.Median is >= FewestMedianDefeats and <= MostMedianDefeats,
            $"defeats {Spread(seeds.Select(seed => (double)seed.Defeats))}",
            $"median {FewestMedianDefeats} to {MostMedianDefeats}");
        goals.Note($"battles to level {CampaignRun.LastLevel} {Spread(seeds.Select(seed => (double)seed.Outcomes.Count))}");

        var bosses = table.levelDatas.Where(level => level is { isBoss: true, level: >= FirstJudgedBoss }).Select(level => level.level);
        // Counts seeds, not defeats: a seed that lost three times to one boss adds 1.
        var lostBy = bosses.Select(boss => (Boss: boss, Seeds: seeds.Count(seed => seed.LostLevels.Contains(boss)))).ToList();
        // The table must hold a boss at level 20 or above, because MinBy throws on an empty list
        // of these pairs.
        var fewest = lostBy.MinBy(each => each.Seeds);
        // If the boss with the fewest seeds passes, they all do. Multiplying avoids rounding a
        // third: of 10 seeds, 3 give 9 and fail, 4 give 12 and pass.
        goals.Check(
            fewest.Seeds * SeedsPerBossLoss >= seeds.Count,
            $"bosses lost by {string.Join(' ', lostBy.Select(each => $"{each.Boss}:{each.Seeds}"))} seeds",
            $"each from level {FirstJudgedBoss} on by a third of them");
        return goals;
    }

    // Infinity stands for a seed that never met the event.
    private static string Spread(IEnumerable<double> values)
    {
        // Needs at least one value. With an even count the middle one is the upper of the two: of
        // four values, the third smallest.
        var sorted = values.Order().ToList();
        string Show(double value) => double.IsPositiveInfinity(value) ? "none" : value.ToString("F0");
        return $"{Show(sorted[0])} / {Show(sorted[sorted.Count / 2])} / {Show(sorted[^1])} (min / median / max)";
    }
}
