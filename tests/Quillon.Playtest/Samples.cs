/*
 * Collects measurements and sums them up as mean, maximum or percentile, sorting afresh for each
 * percentile asked for.
 */
using System.Diagnostics;

namespace Quillon.Playtest;

/// <summary>Many measurements of one thing.</summary>
public sealed class Samples(params IEnumerable<double> values)
{
    private readonly List<double> _values = [.. values];

    public double Median => Percentile(50);
    public double Mean => _values.Average();
    public double Most => _values.Max();

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double value) => _values.Add(value);

    /// <summary>
    /// Ten values at 50 give index 5, the sixth smallest; percent must stay below 100 and the list
    /// must not be empty.
    /// </summary>
    public double Percentile(int percent) => _values.Order().ElementAt(_values.Count * percent / 100);
}
