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

    private LevelTrial(int level, float dial, ContentFolder content, IReadOnlyList<CampaignRun> before, IReadOnlyList<CampaignRun> after)
    {
        (Level, Dial, _content, Before, After) = (level, dial, content, before, after);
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

    public static LevelTrial Play(float dial, IReadOnlyList<CampaignRun> runs, ContentFolder content, int tries)
    {
        var level = runs[0].Level;
        return new LevelTrial(level, dial, content, runs, Fight(level, runs, content, tries));
    }

    /// <summary>The seeds that ran out of tries fight on until they win.</summary>
    public LevelTrial Finished() => new(Level, Dial, _content, Before, Fight(Level, After, _content, StuckTries));

    private static List<CampaignRun> Fight(int level, IReadOnlyList<CampaignRun> runs, ContentFolder content, int tries) =>
        [.. runs.AsParallel().AsOrdered().Select(run => Fight(level, run, content, tries))];

    private static CampaignRun Fight(int level, CampaignRun run, ContentFolder content, int tries)
    {
        for (var tried = 0; run.Level == level && tried < tries; tried++)
        {
            run = run.Next(content);
        }

        return run;
    }
}
