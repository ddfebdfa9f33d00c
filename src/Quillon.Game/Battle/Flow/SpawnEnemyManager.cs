/*
 * Turns a level's waves into child SpawnEnemyPoints, each started on its own timer, and clears the
 * monsters away at the end. The points look back here through instance: they stop sending once
 * IsActive is off, and read enemyList to see how crowded the field is. Ending a battle takes both
 * IsActive and ClearAll, as clearing alone would leave later waves to come.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Base;
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.GameEntities.Enemy;

namespace Quillon.Scripts.Manager;

/// <summary>The monsters' side of a battle.</summary>
public sealed class SpawnEnemyManager : Component
{
    private const float radius = 1;
    private const float RingWidth = 6;
    private const float FirstWaveDelay = 0.5f;
    private const float BombHeight = 8;
    private const string fireBall = "shots/boom";

    public static SpawnEnemyManager instance => Published<SpawnEnemyManager>.Required;

    public Side enemyList { get; } = new();

    /// <summary>While this is off, the waves run out without sending anybody.</summary>
    public bool IsActive { get; set; } = true;

    public void Init(LevelData levelData, Tower tower)
    {
        var isSecondRound = GameManager.Instance.Data.Level > LevelDesignData.Length;
        for (var i = 0; i < levelData.numOfWave; i++)
        {
            var wave = levelData.waveDatas[i];
            var tier = isSecondRound ? EnemyDatabase.Tiers : wave.enemyPrefabSubId;
            var card = GameContent.Current.Enemies.GetEnemy(wave.enemyPrefabId, tier)!;
            // Only the last wave can be the boss's: of 5 waves, the one where i is 4.
            var isBoss = levelData.isBoss && i + 1 == levelData.numOfWave;
            var point = new Entity(nameof(SpawnEnemyPoint), Entity)
                .Add(new SpawnEnemyPoint(wave, card, levelData.enemyLevel, isBoss, tower));
            var offset = Utils.GetRandomPointBetweenTwoCircles(radius, radius + RingWidth);
            point.Transform.LocalPosition = new Vector3(offset.X, 0, offset.Y);
            // Start times are fixed, whether or not the wave before is beaten: with a delayPerWave
            // of 10, they are 0.5, 10.5 and 20.5 seconds.
            point.StartAfter(FirstWaveDelay + i * levelData.delayPerWave);
        }
    }

    /// <summary>Drops the great bomb by the keep.</summary>
    public void Boom()
    {
        var spot = World.Stage.FindAll<Tower>().First().RandomSpotNearby();
        Transient.Spawn(TemplateLibrary.Load<Boom>(fireBall), spot.Raised(BombHeight), Tags.Player);
    }

    /// <summary>Takes away every monster, listed or not: some are still in the air, and some may rise again.</summary>
    public void ClearAll(bool leavesBodies = false)
    {
        // The matches are copied to a list first, so that despawning cannot disturb the search
        // while it runs.
        foreach (var enemy in World.Stage.FindAll<BaseEnemy>().Where(enemy => !(leavesBodies && enemy.IsDead)).ToList())
        {
            SimplePool.Despawn(enemy.Entity);
        }
    }

    protected override void OnCreate() => Published<SpawnEnemyManager>.Value = this;
}
