/*
 * Prints one row for each figure, with "ok" or "MISS" beside its goal, and counts both so that
 * AllMet can sum up the run.
 */
namespace Quillon.Playtest.Bench;

/// <summary>Prints figures beside their goals, and remembers a miss.</summary>
public sealed class Scorecard
{
    private int _rows;
    private int _misses;

    /// <summary>
    /// False before the first row, so a run that measured nothing does not pass.
    /// </summary>
    public bool AllMet => _rows > 0 && _misses == 0;

    public void Add(string what, double figure, double goal, string unit, string note = "")
    {
        // A figure equal to its goal meets it; NaN compares false and is a miss.
        var isMet = figure <= goal;
        (_rows, _misses) = (_rows + 1, _misses + (isMet ? 0 : 1));
        Console.WriteLine($"{(isMet ? "ok  " : "MISS")} {what,-46} {figure,8:0.##} {unit,-5} goal {goal,-5:0.##} {note}");
    }

    public void Add(string what, Samples samples, double goal, string unit) =>
        Add(what, samples.Median, goal, unit, $"99th percentile {samples.Percentile(99):0.##}");
}
