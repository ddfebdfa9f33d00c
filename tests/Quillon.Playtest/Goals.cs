namespace Quillon.Playtest;

/// <summary>What a run measured, each figure beside its goal.</summary>
public sealed class Goals
{
    private readonly List<string> _lines = [];
    private readonly Action<string> _write;

    /// <summary>Keeps its lines for <see cref="Report"/>, so that runs made side by side do not mix theirs.</summary>
    public Goals(string title)
    {
        _write = _lines.Add;
        _write(title);
    }

    private Goals(Action<string> write) => _write = write;

    public bool AnyChecked { get; private set; }
    public bool AllMet { get; private set; } = true;

    public static Goals PrintedAsMeasured() => new(Console.WriteLine);

    /// <summary>Prints them all, and gives the command's exit code.</summary>
    public static int Report(params IReadOnlyList<Goals> runs)
    {
        Console.WriteLine(string.Join('\n', runs.SelectMany(run => run._lines)));
        return runs.All(run => run.AllMet) ? 0 : 1;
    }

    public void Note(string figure) => _write($"        {figure}");

    public void Check(bool met, string figure, string goal) => _write($"  {Judge(met)}  {figure} (goal: {goal})");

    /// <summary>A row of a table, for a figure that must not exceed its goal.</summary>
    public void AtMost(string what, double figure, double goal, string unit, string note = "") =>
        _write($"{Judge(figure <= goal)} {what,-46} {figure,8:0.##} {unit,-5} goal {goal,-5:0.##} {note}");

    public void AtMost(string what, Samples samples, double goal, string unit) =>
        AtMost(what, samples.Median, goal, unit, $"99th percentile {samples.Percentile(99):0.##}");

    private string Judge(bool met)
    {
        AnyChecked = true;
        AllMet &= met;
        return met ? "ok  " : "MISS";
    }
}
