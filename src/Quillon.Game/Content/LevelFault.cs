/*
 * Finds the first fault in a level, or null if there is none. Find checks the number of waves,
 * then each wave in use, then the kills needed against the enemies spawned; each step relies on
 * the one before.
 */
namespace Quillon.Scripts.Content;

/// <summary>Why a level would crash or could not be won, with the field at fault and its wave, if any.</summary>
public sealed record LevelFault(string Problem, string Field, int? Wave = null)
{
    public static LevelFault? Find(LevelData level, EnemyDatabase enemies)
    {
        if (level.numOfWave < 1 || level.numOfWave > level.waveDatas.Count)
        {
            return new($"it asks for {level.numOfWave} waves and has {level.waveDatas.Count}", nameof(level.numOfWave));
        }

        // Waves beyond numOfWave are left out, so faults in them are not reported.
        var waves = level.waveDatas.Take(level.numOfWave).ToList();
        if (waves.Select((wave, index) => Find(wave, index, enemies)).FirstOrDefault(fault => fault is not null) is { } waveFault)
        {
            return waveFault;
        }

        // The sum is a long because summing ints throws on overflow. With waves of 10 and 15, a
        // goal of 25 kills passes and 26 is a fault.
        var spawned = waves.Sum(wave => (long)wave.numOfEnemy);
        return level.numOfEnemy < 1 || level.numOfEnemy > spawned
            ? new($"it takes {level.numOfEnemy} kills to win and its waves spawn {spawned}", nameof(level.numOfEnemy))
            : null;
    }

    /// <summary>
    /// The tier is tested before the lookup, since GetEnemy also returns null for a bad tier and
    /// the kind would get the blame. The index counts from 0.
    /// </summary>
    private static LevelFault? Find(WaveData wave, int index, EnemyDatabase enemies) => wave switch
    {
        { numOfEnemy: < 0 } => new($"a wave cannot have {wave.numOfEnemy} enemies", nameof(wave.numOfEnemy), index),
        { enemyPrefabSubId: < 1 or > EnemyDatabase.Tiers } =>
            new($"there is no tier {wave.enemyPrefabSubId}", nameof(wave.enemyPrefabSubId), index),
        _ when enemies.GetEnemy(wave.enemyPrefabId, wave.enemyPrefabSubId) is null =>
            new($"there is no enemy of kind {wave.enemyPrefabId} and tier {wave.enemyPrefabSubId}",
                nameof(wave.enemyPrefabId), index),
        _ => null,
    };
}
