namespace Quillon.Playtest.Campaign;

/// <summary>One seed's campaign, battle by battle, and the figures that the difficulty curve is judged by.</summary>
public sealed class SeedCampaign(int seed, IReadOnlyList<Outcome> outcomes, int reached)
{
    public int Seed => seed;
    public IReadOnlyList<Outcome> Outcomes => outcomes;
    public int Reached => reached;
    public bool Finished => reached >= CampaignRun.LastLevel;

    /// <summary>The level of the first defeat, or none yet.</summary>
    public int? FirstDefeat => outcomes.FirstOrDefault(outcome => !outcome.Won)?.Level;

    public int Defeats => outcomes.Count(outcome => !outcome.Won);

    public IEnumerable<int> LostLevels => outcomes.Where(outcome => !outcome.Won).Select(outcome => outcome.Level);

    public (int Level, int Tries) MostTries => outcomes
        .GroupBy(outcome => outcome.Level)
        .Select(tries => (tries.Key, tries.Count()))
        .MaxBy(tries => tries.Item2);

    public double MedianSeconds => new Samples(outcomes.Select(outcome => (double)outcome.Seconds)).Median;

    public string FirstDefeatText => FirstDefeat is { } level ? $"level {level}" : "none";
}
