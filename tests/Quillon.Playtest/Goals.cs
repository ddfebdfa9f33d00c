namespace Quillon.Playtest;

/// <summary>What a run measured, each figure beside its goal.</summary>
public sealed class Goals(string title)
{
    private readonly List<string> _lines = [title];

    public bool AllMet { get; private set; } = true;

    public void Note(string figure) => _lines.Add($"        {figure}");

    public void Check(bool met, string figure, string goal)
    {
        AllMet &= met;
        _lines.Add($"  {(met ? "ok  " : "MISS")}  {figure} (goal: {goal})");
    }

    /// <summary>Prints them all, and gives the command's exit code.</summary>
    public static int Report(params IReadOnlyList<Goals> runs)
    {
        Console.WriteLine(string.Join('\n', runs.SelectMany(run => run._lines)));
        return runs.All(run => run.AllMet) ? 0 : 1;
    }

    /// <summary>The value that this share of the samples does not exceed.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }
}
