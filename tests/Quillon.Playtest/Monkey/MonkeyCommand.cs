/*
 * Runs one monkey per seed in parallel, turns what breaks a run into a failed goal, and then
 * judges the runs together. JudgeCoverage asks whether the monkeys between them saw every panel.
 * JudgeGrowth, run only when battles are asked for, fights on in a single game and compares live
 * components and memory before and after. The results are gathered as Goals, from which
 * Goals.Report makes the command's result.
 */
using System.CommandLine;
using Quillon.Playtest.Campaign;

namespace Quillon.Playtest.Monkey;

/// <summary><c>monkey</c>: random input must never break the game, and long play must not make it grow.</summary>
public static class MonkeyCommand
{
    /// <summary>With fewer frames than this in all, a panel may go unseen by mere chance.</summary>
    private const long FramesToSeeEverything = 1_000_000;

    private const int WarmUpBattles = 10;
    /// <summary>
    /// Memory may grow by a twentieth: from 100 MB, up to 105 MB passes. Components get no such
    /// slack.
    /// </summary>
    private const double MemorySlack = 1.05;

    public static Command Create()
    {
        var seeds = new Option<int[]>("--seed") { AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => [1] };
        var frames = new Option<long>("--frames") { DefaultValueFactory = _ => 200_000 };
        var battles = new Option<int>("--battles")
        {
            Description = "Also fight this many battles, and check that nothing piles up.",
        };
        var command = new Command("monkey", "Clicks at random, once for each seed.") { seeds, frames, battles };
        command.SetAction(parsed =>
        {
            // The order is kept so that reports follow the seeds as given, and ToList waits for
            // all runs before they are judged together.
            var runs = parsed.GetRequiredValue(seeds).AsParallel().AsOrdered()
                .Select(seed => Play(seed, parsed.GetValue(frames)))
                .ToList();
            var whole = new Goals("all seeds");
            JudgeCoverage([.. runs.Select(run => run.Monkey)], whole);
            if (parsed.GetValue(battles) > 0)
            {
                JudgeGrowth(parsed.GetValue(battles), whole);
            }

            return Goals.Report([.. runs.Select(run => run.Goals), whole]);
        });
        return command;
    }

    private static (Monkey Monkey, Goals Goals) Play(int seed, long frames)
    {
        var (monkey, goals) = (new Monkey(seed), new Goals($"monkey --seed {seed} --frames {frames}"));
        try
        {
            monkey.Run(frames);
            var figure = $"{monkey.Frames} frames, {monkey.Restarts} restarts, {monkey.Visited.Count} panels";
            goals.Check(true, figure, "nothing breaks");
        }
        catch (Exception exception)
        {
            // When an invariant breaks, the count includes the frame that broke it, as the monkey
            // counts a frame before checking it.
            goals.Check(false, $"frame {monkey.Frames}: {exception}", "nothing breaks");
        }

        return (monkey, goals);
    }

    private static void JudgeCoverage(List<Monkey> monkeys, Goals goals)
    {
        // Nothing in the game opens the warning popup.
        var unseen = PanelInstance.Ids.Except(monkeys.SelectMany(monkey => monkey.Visited))
            .Except([UI_PANEL.PopupWarning])
            .ToList();
        var figure = $"panels never visited: {(unseen.Count == 0 ? "none" : string.Join(' ', unseen))}";
        // Frames are summed over the seeds: one seed with the default 200,000 only gets a note,
        // while five full runs are judged.
        if (monkeys.Sum(monkey => monkey.Frames) >= FramesToSeeEverything)
        {
            goals.Check(unseen.Count == 0, figure, "none");
        }
        else
        {
            goals.Note(figure);
        }
    }

    // The same level each time, so that what is alive at home can be compared object for object.
    private static void JudgeGrowth(int battles, Goals goals)
    {
        const int Level = 19;
        var game = BattleSteps.AtLevel(Level, BattleSteps.OwnEveryCard);
        var general = new General(game, new RandomSource(1));
        (int Objects, long Bytes) Fight(int count)
        {
            for (var i = 0; i < count; i++)
            {
                // The last battle is on level 1 whatever the count, so both measures follow the
                // same level. The 29 warm-up battles pass through levels 1 to 19 first, so what a
                // level's first visit leaves behind is already in the first measure.
                game.Data.Level = i < count - 1 ? 1 + i % Level : 1;
                general.Fight(placesNothing: i % 5 == 0);
                game.Click("Troop");
                WayHome.Walk(game);
            }

            var components = game.World.Stage.Roots.Sum(root => root.FindBelow<Component>().Count());
            // Collects first, so that garbage does not count as growth.
            return (components, GC.GetTotalMemory(forceFullCollection: true));
        }

        // Order matters: the second round carries on in the same game as the first.
        var (before, after) = (Fight(Level + WarmUpBattles), Fight(battles));
        var objects = $"live components: {before.Objects}, and {after.Objects} after {battles} battles";
        goals.Check(after.Objects <= before.Objects, objects, "level");
        var memory = $"managed memory: {before.Bytes / 1e6:F1} MB, then {after.Bytes / 1e6:F1} MB";
        goals.Check(after.Bytes <= before.Bytes * MemorySlack, memory, "level");
    }
}
