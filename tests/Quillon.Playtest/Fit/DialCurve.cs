using Quillon.Playtest.Campaign;
using Quillon.Scripts.GameEntities.Enemy;

namespace Quillon.Playtest.Fit;

/// <summary>
/// The dial that an ordinary level is drawn to: a cubic trend in the level number, and a weight for each family of monsters by
/// its share of the level's monsters, both drawn by least squares through the ordinary levels of a table on the strength that
/// their dials give. Which families a level brings moves its dial most; what the curve leaves over is mostly the luck of the
/// seeds that the table was fitted to.
/// </summary>
public sealed class DialCurve
{
    private const int TrendTerms = 4;

    /// <summary>Keeps a family that brings few monsters anywhere from taking a weight on their noise alone.</summary>
    private const double Ridge = 0.01;

    private readonly int _families;
    private readonly double[] _weights;

    private DialCurve(int families, double[] weights) => (_families, _weights) = (families, weights);

    /// <summary>Whether the level follows the curve: a boss is set by its own card and count, and the opening by hand.</summary>
    public static bool Follows(LevelData level) => level is { isBoss: false, level: > CampaignCommand.OpeningLevels };

    public static DialCurve Through(LevelDesignData table)
    {
        var levels = table.levelDatas.Where(Follows).ToList();
        var families = table.levelDatas.SelectMany(level => level.waveDatas).Max(wave => wave.enemyPrefabId);
        var terms = levels.Select(level => Terms(level, families)).ToList();
        var strengths = levels.Select(level => Math.Log(BaseEnemy.LevelFactor(level.enemyLevel))).ToList();
        return new DialCurve(families, LeastSquares(terms, strengths));
    }

    public float this[LevelData level]
    {
        get
        {
            var strength = Math.Exp(Terms(level, _families).Zip(_weights, (term, weight) => term * weight).Sum());
            return DialTable.Rounded((float)(((strength - 1) / BaseEnemy.GainPerLevel) + 1));
        }
    }

    private static double[] Terms(LevelData level, int families)
    {
        var along = (double)level.level / LevelDesignData.Length;
        var terms = new double[TrendTerms + families];
        for (var power = 0; power < TrendTerms; power++)
        {
            terms[power] = Math.Pow(along, power);
        }

        var waves = level.waveDatas.Take(level.numOfWave).ToList();
        var monsters = (double)waves.Sum(wave => wave.numOfEnemy);
        foreach (var wave in waves)
        {
            terms[TrendTerms + wave.enemyPrefabId - 1] += wave.numOfEnemy / monsters;
        }

        return terms;
    }

    /// <summary>
    /// The weights that bring the terms nearest the values, each but the constant held back a little: a level's family shares
    /// add up to one, as the constant does.
    /// </summary>
    private static double[] LeastSquares(List<double[]> rows, List<double> values)
    {
        var size = rows[0].Length;
        var system = new double[size, size + 1];
        for (var i = 0; i < size; i++)
        {
            for (var j = 0; j < size; j++)
            {
                system[i, j] = rows.Sum(row => row[i] * row[j]) + (i == j && i > 0 ? Ridge : 0);
            }

            system[i, size] = rows.Zip(values, (row, value) => row[i] * value).Sum();
        }

        for (var pivot = 0; pivot < size; pivot++)
        {
            var best = Enumerable.Range(pivot, size - pivot).MaxBy(row => Math.Abs(system[row, pivot]));
            for (var column = 0; column <= size; column++)
            {
                (system[pivot, column], system[best, column]) = (system[best, column], system[pivot, column]);
            }

            for (var row = 0; row < size; row++)
            {
                var ratio = row == pivot ? 0 : system[row, pivot] / system[pivot, pivot];
                for (var column = pivot; column <= size; column++)
                {
                    system[row, column] -= ratio * system[pivot, column];
                }
            }
        }

        return [.. Enumerable.Range(0, size).Select(row => system[row, size] / system[row, row])];
    }
}

/// <summary>Where a level's search starts, and the dials it may try.</summary>
public sealed record DialRange(float Start, float Low, float High)
{
    public static DialRange Free(float start) => new(start, 1, float.MaxValue);

    /// <summary>The dials within <paramref name="bound"/> times <paramref name="start"/>, either way.</summary>
    public static DialRange Around(float start, float bound) =>
        new(start, DialTable.Rounded(start / bound), DialTable.Rounded(start * bound));

    public float Clamp(float dial) => Math.Clamp(dial, Low, High);
}
