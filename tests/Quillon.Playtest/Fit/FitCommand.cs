using System.CommandLine;
using Quillon.Playtest.Campaign;

namespace Quillon.Playtest.Fit;

/// <summary>
/// <c>fit-levels</c>: walks the campaign with every seed in step, and at each level turns its dial until the level beats as
/// many seeds as it should, an ordinary level within a bounded factor of the curve drawn through the table as it stood. Then
/// it writes the dials into the level table of the content folder it plays, and judges the campaigns that the table gives,
/// which are the ones that <c>campaign</c> plays on the same seeds.
/// </summary>
public static class FitCommand
{
    private const int SeedsByDefault = 40;
    private const float Step = 1.25f;
    private const float Nudge = 0.1f;

    /// <summary>Between a boss that was too easy and one that fits, a gap this wide is worth one more trial.</summary>
    private const float LongStep = 1.1f;

    /// <summary>Level 1 comes round again as 201, and level 2 is the starter troop's plain pour: both stay as they are.</summary>
    private const int KeptLevels = 2;

    /// <summary>
    /// How far an ordinary level's dial may stray from the curve. Fitted freely, neighbours that bring the same families swung
    /// by several times with the luck of the fit's seeds, and the weakest seeds that the fit had not seen met walls there.
    /// </summary>
    private const float CurveBound = 1.15f;

    /// <summary>
    /// How many of the ordinary levels just fitted tell how far the game has moved from the curve since the table was fitted, as
    /// after a change to a fighter or to the battle.
    /// </summary>
    private const int DriftWindow = 5;

    public static Command Create()
    {
        var seeds = new Option<int[]>("--seed")
        {
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [.. Enumerable.Range(1, SeedsByDefault)],
        };
        var from = new Option<int>("--from")
        {
            Description = "Keeps the dials of the levels before this one, and fits from here on.",
            DefaultValueFactory = _ => KeptLevels + 1,
        };
        var hiresAfter = CampaignCommand.HiresAfterOption();
        var command = new Command("fit-levels", "Fits each level's dial to the campaign bot, on every seed at once.")
        {
            seeds, from, hiresAfter,
        };
        command.SetAction(parsed => Fit(
            parsed.GetRequiredValue(seeds),
            Math.Max(KeptLevels + 1, parsed.GetValue(from)),
            CampaignCommand.HiresAfter(parsed, hiresAfter)));
        return command;
    }

    private static int Fit(int[] seeds, int firstFitted, int hiresAfter)
    {
        using var table = new DialTable(ContentFolder.Shipped);
        var runs = seeds.AsParallel().AsOrdered().Select(CampaignRun.Begin).ToList();
        var curve = DialCurve.Through(table.Original);
        var drifts = new List<float>();
        while (!runs[0].Finished)
        {
            var level = runs[0].Level;
            var record = table.Original.GetLevelData(level % LevelDesignData.Length)!;
            var (original, isKept) = (record.enemyLevel, record.level < firstFitted || record.level < level);
            var (trial, trials) = isKept
                ? (LevelTrial.Play(table[record.level], runs, table.With(record.level, table[record.level]), 1, hiresAfter), 1)
                : Search(record, Range(record, curve, drifts), runs, table, hiresAfter);
            Console.WriteLine(
                $"level {level,3}{(record.isBoss ? " boss" : "     ")}  dial {original,5:0.#} -> {trial.Dial,5:0.#}"
                + $"  after {trials} trials  lost by {trial.Losers,2}  most tries {trial.MostTries}");
            if (!isKept)
            {
                table[record.level] = trial.Dial;
            }

            if (DialCurve.Follows(record))
            {
                drifts.Add(trial.Dial / curve[record]);
            }

            runs = [.. trial.Finished().After];
            var defeats = runs.Select(run => run.Campaign.Defeats).Order().ToList();
            Console.WriteLine($"          defeats so far {defeats[0]} / {defeats[defeats.Count / 2]} / {defeats[^1]} (min / median / max)");
        }

        var written = Path.Combine(ContentFolder.Shipped.Root, LevelDesignData.File);
        File.WriteAllText(written, table.Text());
        Console.WriteLine($"wrote {written}");
        var campaigns = runs.Select(run => run.Campaign).ToList();
        return Goals.Report(
        [
            .. campaigns.Select(campaign => CampaignCommand.Judge(campaign, new Goals($"fit-levels --seed {campaign.Seed}"))),
            CampaignSpread.Judge(campaigns, table.Original, isWhole: true),
        ]);
    }

    /// <summary>
    /// An ordinary level starts from the curve, moved as far as the levels just before it have moved from theirs. A boss and the
    /// opening are searched freely from their dials.
    /// </summary>
    private static DialRange Range(LevelData record, DialCurve curve, List<float> drifts)
    {
        if (!DialCurve.Follows(record))
        {
            return DialRange.Free(record.enemyLevel);
        }

        var drift = drifts.Count == 0 ? 1 : MathF.Exp(drifts.TakeLast(DriftWindow).Average(MathF.Log));
        return DialRange.Around(DialTable.Rounded(curve[record] * drift), CurveBound);
    }

    private static (LevelTrial Trial, int Trials) Search(
        LevelData record, DialRange range, IReadOnlyList<CampaignRun> runs, DialTable table, int hiresAfter)
    {
        var target = LevelTarget.For(runs[0].Level, record.isBoss, [.. runs.Select(run => run.Campaign)]);
        var tried = new Trials(record.level, runs, table, hiresAfter, range);
        var best = Search(target, tried);

        // A boss that beats too few seeds misses a goal, where one try more than is fair for the weakest does not; but the seeds
        // that the fit has not seen run weaker than its weakest, and a boss that asks the most the campaign allows of these walls
        // some of those.
        if (target.IsBoss && best.Losers < target.FewestLosers)
        {
            var oneMore = target with { MostTries = LevelTarget.FairTries + 1, Behind = new HashSet<int>() };
            best = Search(oneMore, tried);
        }
        else if (target.IsBoss && target.Judge(best) == Verdict.Fits)
        {
            best = best.Losers * 2 < target.FewestLosers + target.MostLosers ? Firmed(best, target, tried) : Eased(best, target, tried);
        }

        return (best, tried.Count);
    }

    /// <summary>
    /// A boss that fits one long step above a dial that was too easy may beat far more seeds than it should, and ask more tries
    /// of the weakest; the dial halfway is kept if it fits as well.
    /// </summary>
    private static LevelTrial Eased(LevelTrial fit, LevelTarget target, Trials tried)
    {
        var easy = tried.Where(trial => target.Judge(trial) == Verdict.TooEasy && trial.Dial < fit.Dial)
            .Select(trial => trial.Dial).DefaultIfEmpty().Max();
        return easy == 0 || fit.Dial / easy < LongStep
            ? fit
            : KeptIfItFits(DialTable.Rounded(MathF.Sqrt(easy * fit.Dial)), fit, target, tried);
    }

    /// <summary>
    /// A boss that fits in the lower half of its share may beat too few of the seeds that the fit has not seen; the dial halfway
    /// to one that was too hard, or a long step up, is kept if it fits as well.
    /// </summary>
    private static LevelTrial Firmed(LevelTrial fit, LevelTarget target, Trials tried)
    {
        var hard = tried.Where(trial => target.Judge(trial) == Verdict.TooHard && trial.Dial > fit.Dial)
            .Select(trial => trial.Dial).DefaultIfEmpty().Min();
        var firmer = DialTable.Rounded(hard > 0 ? MathF.Sqrt(hard * fit.Dial) : fit.Dial * LongStep);
        return firmer <= fit.Dial ? fit : KeptIfItFits(firmer, fit, target, tried);
    }

    /// <summary>Plays a dial not yet tried in place of one that fits, and keeps it if it fits as well.</summary>
    private static LevelTrial KeptIfItFits(float dial, LevelTrial fit, LevelTarget target, Trials tried)
    {
        if (tried.Exists(trial => trial.Dial == dial))
        {
            return fit;
        }

        var trial = tried.Play(dial, target);
        return target.Judge(trial) == Verdict.Fits ? trial : fit;
    }

    /// <summary>
    /// Tries the curve's dial, then widens by steps until the level is bracketed or the range ends, then halves; the first dial
    /// that fits is kept, else the one that misses least.
    /// </summary>
    private static LevelTrial Search(LevelTarget target, Trials tried)
    {
        var start = tried.Range.Start;
        var budget = tried.Count + target.Trials;
        var dial = tried.Count == 0 ? start : Next(target, tried);
        while (!tried.Exists(trial => target.Judge(trial) == Verdict.Fits) && tried.Count < budget
            && !tried.Exists(trial => trial.Dial == dial))
        {
            tried.Play(dial, target);
            dial = Next(target, tried);
        }

        return tried.MinBy(trial =>
            (target.Judge(trial) == Verdict.Fits ? 0 : 1, target.Miss(trial), MathF.Abs(MathF.Log(trial.Dial / start))))!;
    }

    private static float Next(LevelTarget target, Trials tried)
    {
        float Edge(Verdict side, Func<IEnumerable<float>, float> pick) =>
            pick(tried.Where(trial => target.Judge(trial) == side).Select(trial => trial.Dial).DefaultIfEmpty());
        var (easy, hard) = (Edge(Verdict.TooEasy, Enumerable.Max), Edge(Verdict.TooHard, Enumerable.Min));
        var dial = DialTable.Rounded(easy > 0 && hard > 0 ? MathF.Sqrt(easy * hard) : easy > 0 ? easy * Step : hard / Step);

        // Near the edge the outcome turns on chance more than on the dial, so the next dial down is as good a try.
        while (dial > 1 && tried.Exists(trial => trial.Dial == dial))
        {
            dial = DialTable.Rounded(dial - Nudge);
        }

        return tried.Range.Clamp(dial);
    }

    /// <summary>The dials tried at one level, all within its range, on the same runs and table around it, by the same bot.</summary>
    private sealed class Trials(int level, IReadOnlyList<CampaignRun> runs, DialTable table, int hiresAfter, DialRange range)
        : List<LevelTrial>
    {
        public DialRange Range => range;

        public LevelTrial Play(float dial, LevelTarget target)
        {
            var trial = LevelTrial.Play(dial, runs, table.With(level, dial), LevelTarget.MostTriesAtAll + 1, hiresAfter);
            Console.WriteLine($"          dial {dial,5:0.#}: {target.Judge(trial)}, tries {string.Join(' ', trial.Tries)}");
            Add(trial);
            return trial;
        }
    }
}
