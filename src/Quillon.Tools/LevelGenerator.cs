/*
 * Draws a full set of levels from one random source, numbered from 1 to LevelDesignData.Length.
 * Level builds each one's waves and derives the totals from them. The draws happen in a fixed
 * order, so adding, dropping or moving one changes what a given seed produces.
 */
namespace Quillon.Tools;

/// <summary>Makes a whole campaign of random levels, as a first draft to tune.</summary>
internal static class LevelGenerator
{
    private const int Kinds = 18;
    private const int LevelsPerTier = 50;
    private const int LevelsPerBoss = 10;
    private const int FewestWaves = 3;
    private const int MostWaves = 6;
    private const int SmallestWave = 5;
    private const int LargestWave = 7;
    private const float ShortestSpawnGap = 0.5f;
    private const float LongestSpawnGap = 1;
    private const float ShortestWaveGap = 2;
    private const float LongestWaveGap = 5;

    public static LevelDesignData RamdomLevel(this LevelDesignData table, RandomSource random) =>
        table with { levelDatas = [.. Enumerable.Range(1, LevelDesignData.Length).Select(level => Level(level, random))] };

    private static LevelData Level(int level, RandomSource random)
    {
        // Integer division: levels 1 to 49 give tier 1, 50 to 99 give tier 2, and 100 starts tier
        // 3.
        var tier = level / LevelsPerTier + 1;
        var isBoss = level % LevelsPerBoss == 0;
        List<WaveData> waves = [];
        // The number of waves is drawn once, before the first of them is made.
        for (var left = random.Range(FewestWaves, MostWaves + 1); left > 0; left--)
        {
            var size = random.Range(SmallestWave, LargestWave + 1);
            waves.Add(Waves.Of(size, AnyKind(random), tier, random.Range(ShortestSpawnGap, LongestSpawnGap)));
        }

        if (isBoss)
        {
            // The boss wave comes last and before the totals are taken, so it counts in both:
            // three waves of five and a boss make 4 waves and 16 enemies.
            waves.Add(Waves.Of(size: 1, AnyKind(random), tier, spawnGap: 0));
        }

        return new LevelData
        {
            level = level,
            isBoss = isBoss,
            numOfWave = waves.Count,
            numOfEnemy = waves.Sum(wave => wave.numOfEnemy),
            delayPerWave = random.Range(ShortestWaveGap, LongestWaveGap),
            enemyLevel = level,
            waveDatas = waves,
        };
    }

    private static int AnyKind(RandomSource random) => random.Range(1, Kinds + 1);
}
