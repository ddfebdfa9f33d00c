/*
 * Sends one wave from a single routine, which StartAfter sets off. Each turn of the loop spawns a
 * monster, updates the play screen and then waits, while Spawn picks the place, the template and
 * the strength. The play screen's wave is updated at the end even when IsActive has cut the
 * sending short.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities.Base;
using Quillon.Scripts.GameEntities.Enemy;

namespace Quillon.Scripts.Manager;

/// <summary>One wave: it waits for its time, and then sends its monsters in one by one.</summary>
public sealed class SpawnEnemyPoint(WaveData wave, EnemyCardData enemyData, float enemyLevel, bool isBoss, Tower tower)
    : Component
{
    private const float BossMultiple = 10;
    private const float Spread = 2;
    private const float DropHeight = 0.5f;
    private const int CrowdForBomb = 5;

    public void StartAfter(float delay) => After(delay, () => _ = SpawnEnemy());

    private async Routine SpawnEnemy()
    {
        var manager = SpawnEnemyManager.instance;
        for (var index = 0; index < wave.numOfEnemy && manager.IsActive; index++)
        {
            var enemy = Spawn();
            if (isBoss)
            {
                PlayScreen.Instance?.SetWarningActive(true);
            }

            if (index == 0)
            {
                OffScreenIndicator.AddTo(enemy.model.Entity);
            }

            // The count must pass 5, so it takes a sixth listed monster to bring up the bomb.
            if (manager.enemyList.Count > CrowdForBomb)
            {
                PlayScreen.Instance?.ActiveBoom();
            }

            // With a delay of zero the loop never waits, and the whole wave comes out in one go.
            if (wave.delayBetweenSpawn != 0)
            {
                await Wait(wave.delayBetweenSpawn);
            }
        }

        PlayScreen.Instance?.UpdateWave();
    }

    private BaseEnemy Spawn()
    {
        // A wave that moves starts around this point, at the far end of the lane; one that does
        // not drops in near the keep.
        var place = wave.isMove ? Transform.Position + World.Random.GroundDirection() * Spread : tower.RandomSpotNearby();
        var template = TemplateLibrary.Load<BaseEnemy>(isBoss ? enemyData.BossPrefab : enemyData.EnemyPrefab);
        var enemy = SimplePool.Spawn(template, place, Quaternion.Identity);
        if (isBoss)
        {
            enemy.SetDataBoss(enemyData.DataModel, enemyLevel, BossMultiple);
        }
        else
        {
            enemy.SetData(enemyData.DataModel, enemyLevel);
        }

        enemy.DropIn(Tags.Enemy, tower, DropHeight);
        return enemy;
    }
}
