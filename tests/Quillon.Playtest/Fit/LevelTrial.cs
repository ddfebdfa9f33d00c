using Quillon.Playtest.Campaign;

namespace Quillon.Playtest.Fit;

/// <summary>
/// Every seed fights one level at one dial until it wins or has had its tries. The runs it starts from are left as they were;
/// the ones it ends with are the seeds' next.
/// </summary>
public sealed class LevelTrial
{
    /// <summary>Past this many tries a seed is stuck, and something is wrong with the level or the bot.</summary>
    private const int StuckTries = 40;

    private readonly ContentFolder _content;
    private readonly int _hiresAfter;

    private LevelTrial(
        int level, float dial, ContentFolder content, int hiresAfter, IReadOnlyList<CampaignRun> before, IReadOnlyList<CampaignRun> after)
    {
        (Level, Dial, _content, _hiresAfter, Before, After) = (level, dial, content, hiresAfter, before, after);
    }

    public int Level { get; }
    public float Dial { get; }
    public IReadOnlyList<CampaignRun> Before { get; }
    public IReadOnlyList<CampaignRun> After { get; }

    /// <summary>Each seed's tries, a seed that never won counting those it had.</summary>
    public IEnumerable<int> Tries => Before.Zip(After, (before, after) => after.Outcomes.Count - before.Outcomes.Count);

    public IEnumerable<bool> Lost => Tries.Zip(After, (tries, after) => tries > 1 || after.Level == Level);

    public int Losers => Lost.Count(lost => lost);

    public int MostTries => Tries.Max();

    /// <summary>Whether some battle went on until the bot gave it up, which no level should make it do.</summary>
    public bool Stalled => Before.Zip(After).Any(
        pair => pair.Second.Outcomes.Skip(pair.First.Outcomes.Count).Any(outcome => outcome.Seconds > General.StallSeconds));

    /// <summary>Plays the level on every run; <paramref name="hiresAfter"/> is as for <see cref="CampaignRun.Next"/>.</summary>
    public static LevelTrial Play(float dial, IReadOnlyList<CampaignRun> runs, ContentFolder content, int tries, int hiresAfter)
    {
        var level = runs[0].Level;
        return new LevelTrial(level, dial, content, hiresAfter, runs, Fight(level, runs, content, tries, hiresAfter));
    }

    /// <summary>The seeds that ran out of tries fight on until they win.</summary>
    public LevelTrial Finished() =>
        new(Level, Dial, _content, _hiresAfter, Before, Fight(Level, After, _content, StuckTries, _hiresAfter));

    private static List<CampaignRun> Fight(int level, IReadOnlyList<CampaignRun> runs, ContentFolder content, int tries, int hiresAfter) =>
        [.. runs.AsParallel().AsOrdered().Select(run => Fight(level, run, content, tries, hiresAfter))];

    private static CampaignRun Fight(int level, CampaignRun run, ContentFolder content, int tries, int hiresAfter)
    {
        for (var tried = 0; run.Level == level && tried < tries; tried++)
        {
            run = run.Next(content, hiresAfter);
        }

        return run;
    }
}
