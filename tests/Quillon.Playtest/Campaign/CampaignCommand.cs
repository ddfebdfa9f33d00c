using System.CommandLine;

namespace Quillon.Playtest.Campaign;

/// <summary><c>campaign</c>: a plain bot plays from a new profile, and the campaign is judged by how it fares.</summary>
public static class CampaignCommand
{
    private const int MostBattles = 400;
    private const int OpeningLevels = 10;
    private const int Families = 18;

    public static Command Create()
    {
        var seeds = new Option<int[]>("--seed") { AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => [1] };
        var battles = new Option<int>("--battles")
        {
            Description = "Stop after this many, and judge only the opening.",
            DefaultValueFactory = _ => MostBattles,
        };
        var command = new Command("campaign", "Plays the campaign through the pointer, once for each seed.") { seeds, battles };
        command.SetAction(parsed => Goals.Report(
        [
            JudgeLevelTable(GameContent.Of(ContentFolder.Shipped).Levels),
            .. parsed.GetRequiredValue(seeds).AsParallel().AsOrdered().Select(seed => Play(seed, parsed.GetValue(battles))),
        ]));
        return command;
    }

    private static Goals Play(int seed, int battles)
    {
        var goals = new Goals($"campaign --seed {seed}");
        try
        {
            var idler = new General(HeadlessGame.With(_ => { }, seed), new RandomSource(seed)).Fight(placesNothing: true);
            var figure = $"placing nothing {(idler.Won ? "wins" : "ends")} level 1";
            goals.Check(idler is { Won: false, KeepLeft: <= 0 }, figure, "a defeat");

            var run = new CampaignRun(seed);
            while (run.Outcomes.Count < battles && run.Game.Data.Level < CampaignRun.LastLevel)
            {
                run.Prepare();
                run.Fight();
            }

            Judge(run.Outcomes, run.Game.Data, isWhole: battles >= MostBattles, goals);
        }
        catch (Exception exception)
        {
            goals.Check(false, exception.ToString(), "no exception");
        }

        return goals;
    }

    private static void Judge(List<Outcome> outcomes, GameData data, bool isWhole, Goals goals)
    {
        var levels = outcomes.GroupBy(outcome => outcome.Level).ToList();
        var firstTries = levels.Take(OpeningLevels).Count(tries => tries.First().Won);
        var hardest = levels.MaxBy(tries => tries.Count())!;
        var median = new Samples(outcomes.Select(outcome => (double)outcome.Seconds)).Median;
        var longest = outcomes.Max(outcome => outcome.Seconds);
        var losses = outcomes.Where(outcome => !outcome.Won).ToList();

        goals.Check(firstTries >= 9, $"{firstTries} of the first {OpeningLevels} levels won at the first try", "9 or more");
        goals.Check(hardest.Count() <= 8, $"most tries: {hardest.Count()}, at level {hardest.Key}", "8 or fewer");
        goals.Check(median is >= 40 and <= 120, $"median battle {median:F0} s", "40 to 120");
        goals.Check(longest <= General.StallSeconds, $"longest battle {longest:F0} s", $"{General.StallSeconds} or less");
        if (isWhole)
        {
            var reached = $"level {data.Level} after {outcomes.Count} battles";
            goals.Check(data.Level >= CampaignRun.LastLevel, reached, "202 within 400");
            goals.Check(losses.Count >= 10, $"{losses.Count} defeats", "10 or more");
        }

        goals.Note($"lost at: {string.Join(' ', losses.Select(outcome => outcome.Level))}");
        goals.Note($"biggest fight: {outcomes.Max(outcome => outcome.MostFighters)} fighters");
    }

    private static Goals JudgeLevelTable(LevelDesignData table)
    {
        var goals = new Goals("the level table");
        var waves = table.levelDatas
            .SelectMany(level => level.waveDatas.Select(wave => (Level: level.level, Wave: wave)))
            .ToList();
        var arrivals = waves.GroupBy(each => each.Wave.enemyPrefabId)
            .Select(kind => kind.Min(each => each.Level))
            .Order()
            .ToList();
        var tiers = waves.Chunk((waves.Count + 4) / 5)
            .Select(fifth => fifth.Average(each => each.Wave.enemyPrefabSubId))
            .ToList();
        goals.Check(
            arrivals.Distinct().Count() == Families && arrivals[^1] <= 50,
            $"families arrive at {string.Join(' ', arrivals)}",
            $"{Families}, one by one, by level 50");
        goals.Check(
            tiers.Zip(tiers.Skip(1)).All(pair => pair.First < pair.Second),
            $"mean tier by fifths: {string.Join(' ', tiers.Select(tier => $"{tier:F1}"))}",
            "rising");
        goals.Check(
            table.levelDatas.All(level => level.isBoss == (level.level % 10 == 0)),
            $"{table.levelDatas.Count(level => level.isBoss)} bosses",
            "every tenth level");
        return goals;
    }
}
