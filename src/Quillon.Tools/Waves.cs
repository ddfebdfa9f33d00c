namespace Quillon.Tools;

/// <summary>Makes waves, knowing which kinds of monster are rooted to the spot.</summary>
internal static class Waves
{
    private const int Plant = 10;
    private const int Worm = 11;

    public static WaveData Of(int size, int kind, int tier, float spawnGap) => new()
    {
        numOfEnemy = size,
        enemyPrefabId = kind,
        enemyPrefabSubId = tier,
        delayBetweenSpawn = spawnGap,
        isMove = kind is not (Plant or Worm),
    };
}
