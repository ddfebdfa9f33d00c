/*
 * Builds the campaign command, which plays one whole campaign for each seed and reports whether
 * the difficulty holds up. The seeds are played in parallel by Play, which first tries two single
 * battles as a check, then asks CampaignRun for the next run until the limit or the last level.
 * Judge turns one seed's battles into goals, JudgeLevelTable checks the level data without
 * playing, and CampaignSpread compares the seeds with each other. A seed that throws fails its own
 * goals and is left out of that comparison.
 */
using System.CommandLine;

namespace Quillon.Playtest.Campaign;

/// <summary>
/// <c>campaign</c>: a plain bot plays from a new profile, hiring only when it is stuck, and the campaign is judged by how it
/// fares.
/// </summary>
public static class CampaignCommand
{
    /// <summary>
    /// Both the default limit and the mark of a whole campaign: with --battles 399 the checks on
    /// finishing and on defeats are skipped.
    /// </summary>
    private const int MostBattles = 400;
    public const int OpeningLevels = 10;
    private const int Families = 18;
    public const int MostTries = 8;
    private const int FewestDefeats = 10;
    private const int PlainPourLevel = 2;

    /// <summary>A player who has lost a level three times running takes the help that every battle offers.</summary>
    private const int StuckAfter = 3;

    public static Command Create()
    {
        var seeds = new Option<int[]>("--seed") { AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => [1] };
        var battles = new Option<int>("--battles")
        {
            Description = "Stop after this many, and judge only the opening.",
            DefaultValueFactory = _ => MostBattles,
        };
        var hiresAfter = HiresAfterOption();
        var command = new Command("campaign", "Plays the campaign through the pointer, once for each seed.") { seeds, battles, hiresAfter };
        command.SetAction(parsed =>
        {
            var table = GameContent.Of(ContentFolder.Shipped).Levels;
            var isWhole = parsed.GetValue(battles) >= MostBattles;
            // AsOrdered keeps the report in the order of the seeds given, whichever finishes
            // first; ToList waits for all of them.
            var runs = parsed.GetRequiredValue(seeds).AsParallel().AsOrdered()
                .Select(seed => Play(seed, parsed.GetValue(battles), isWhole, HiresAfter(parsed, hiresAfter)))
                .ToList();
            return Goals.Report(
            [
                JudgeLevelTable(table),
                .. runs.Select(run => run.Goals),
                CampaignSpread.Judge([.. runs.Select(run => run.Campaign).OfType<SeedCampaign>()], table, isWhole),
            ]);
        });
        return command;
    }

    /// <summary>How many defeats in a row at a level the bot takes before it hires; the level table is fitted to this many.</summary>
    public static Option<int> HiresAfterOption() => new("--hires-after")
    {
        Description = "After this many defeats in a row at a level, the bot takes the battle's offers of fighters there; 0, never.",
        DefaultValueFactory = _ => StuckAfter,
    };

    /// <summary>
    /// Zero or less becomes int.MaxValue, a count of battles that a run never reaches, so the bot
    /// never hires.
    /// </summary>
    public static int HiresAfter(ParseResult parsed, Option<int> option) =>
        parsed.GetValue(option) is > 0 and var after ? after : int.MaxValue;

    /// <summary>
    /// Gives back a null campaign when anything throws, which the caller filters out with OfType.
    /// </summary>
    private static (Goals Goals, SeedCampaign? Campaign) Play(int seed, int battles, bool isWhole, int hiresAfter)
    {
        var goals = new Goals($"campaign --seed {seed}");
        try
        {
            var idler = new General(HeadlessGame.With(_ => { }, seed), new RandomSource(seed)).Fight(placesNothing: true);
            var figure = $"placing nothing {(idler.Won ? "wins" : "ends")} level 1";
            // A battle that stalls is not won either, so the keep must also have fallen: no win
            // with some keep left fails this check.
            goals.Check(idler is { Won: false, KeepLeft: <= 0 }, figure, "a defeat");
            var starter = new General(HeadlessGame.With(data => data.Level = PlainPourLevel, seed), new RandomSource(seed)).Fight();
            goals.Check(
                starter.Won,
                $"the starter troop {(starter.Won ? "wins" : "loses")} level {PlainPourLevel} with a plain pour",
                "a win");

            var run = CampaignRun.Begin(seed);
            while (run.Outcomes.Count < battles && !run.Finished)
            {
                // Next leaves the old run as it was and returns a new one, so the result must be
                // assigned or the loop would repeat the same battle.
                run = run.Next(ContentFolder.Shipped, hiresAfter);
            }

            Judge(run.Campaign, goals, isWhole);
            return (goals, run.Campaign);
        }
        catch (Exception exception)
        {
            // One failing seed becomes a missed goal with its full exception text, and the other
            // seeds play on. Checks made before the exception stay in the report.
            goals.Check(false, exception.ToString(), "no exception");
            return (goals, null);
        }
    }

    /// <summary>Judges one seed's campaign, the whole of it unless <paramref name="isWhole"/> is off.</summary>
    public static Goals Judge(SeedCampaign campaign, Goals goals, bool isWhole = true)
    {
        var outcomes = campaign.Outcomes;
        // GroupBy keeps the order of first appearance, so these are the first ten levels played,
        // and First is the first try at each. Lost, won at level 1 and won at level 2 counts one
        // of two. A run that has met fewer than nine levels cannot reach the goal.
        var firstTries = outcomes.GroupBy(outcome => outcome.Level).Take(OpeningLevels).Count(tries => tries.First().Won);
        var (hardest, tries) = campaign.MostTries;
        var median = campaign.MedianSeconds;
        // Needs at least one battle; for an empty list MaxBy gives null and the use of it below
        // throws.
        var longest = outcomes.MaxBy(outcome => outcome.Seconds)!;

        goals.Check(firstTries >= 9, $"{firstTries} of the first {OpeningLevels} levels won at the first try", "9 or more");
        goals.Check(tries <= MostTries, $"most tries: {tries}, at level {hardest}", $"{MostTries} or fewer");
        goals.Check(median is >= 40 and <= 120, $"median battle {median:F0} s", "40 to 120");
        // General breaks off a battle only once it has passed StallSeconds, so a stalled battle
        // always shows up here as too long.
        goals.Check(
            longest.Seconds <= General.StallSeconds,
            $"longest battle {longest.Seconds:F0} s, at level {longest.Level}",
            $"{General.StallSeconds} or less");
        // A run cut short has had no chance to reach the last level or to gather its defeats, so
        // neither is asked of it.
        if (isWhole)
        {
            var reached = $"level {campaign.Reached} after {outcomes.Count} battles";
            goals.Check(campaign.Finished, reached, $"{CampaignRun.LastLevel} within {MostBattles}");
            goals.Check(campaign.Defeats >= FewestDefeats, $"{campaign.Defeats} defeats", $"{FewestDefeats} or more");
        }

        goals.Note($"first defeat: {campaign.FirstDefeatText}");
        goals.Note($"lost at: {string.Join(' ', campaign.LostLevels)}");
        goals.Note($"biggest fight: {outcomes.Max(outcome => outcome.MostFighters)} fighters");
        return goals;
    }

    private static Goals JudgeLevelTable(LevelDesignData table)
    {
        var goals = new Goals("the level table");
        var waves = table.levelDatas
            .SelectMany(level => level.waveDatas.Select(wave => (Level: level.level, Wave: wave)))
            .ToList();
        // For each enemy family, the lowest level at which it appears, in rising order. The table
        // must hold at least one wave, since the last entry is read below.
        var arrivals = waves.GroupBy(each => each.Wave.enemyPrefabId)
            .Select(kind => kind.Min(each => each.Level))
            .Order()
            .ToList();
        // The size is rounded up so that there are never more than five parts: 1003 waves give
        // four of 201 and one of 199. Rounding down would leave a sixth part of 3 waves, whose
        // average would mean little.
        var tiers = waves.Chunk((waves.Count + 4) / 5)
            .Select(fifth => fifth.Average(each => each.Wave.enemyPrefabSubId))
            .ToList();
        // Distinct merges families that arrive together, so eighteen families with two sharing a
        // level count as 17 and fail.
        goals.Check(
            arrivals.Distinct().Count() == Families && arrivals[^1] <= 50,
            $"families arrive at {string.Join(' ', arrivals)}",
            $"{Families}, one by one, by level 50");
        // Pairs each fifth with the next. Equal neighbours fail, as the mean must rise every time.
        goals.Check(
            tiers.Zip(tiers.Skip(1)).All(pair => pair.First < pair.Second),
            $"mean tier by fifths: {string.Join(' ', tiers.Select(tier => $"{tier:F1}"))}",
            "rising");
        // Checks both ways: level 20 must be a boss level, and level 21 must not be.
        goals.Check(
            table.levelDatas.All(level => level.isBoss == (level.level % 10 == 0)),
            $"{table.levelDatas.Count(level => level.isBoss)} bosses",
            "every tenth level");
        return goals;
    }
}
