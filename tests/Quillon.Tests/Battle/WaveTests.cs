/*
 * Checks when waves of monsters appear, how strong they are and how the battle screen reports
 * them. Send hands the waves to the shared spawner with a delay of 2 s between them and the last
 * one marked as bosses; the tests then run the arena to just before and just after a wave is due.
 */
using Quillon.Scripts.GameEntities.Enemy;
using Quillon.Scripts.Manager;

namespace Quillon.Tests.Battle;

public class WaveTests
{
    private static readonly WaveData Slimes = new() { numOfEnemy = 2, enemyPrefabId = 1, enemyPrefabSubId = 2, isMove = true };

    [Theory]
    [InlineData(150, 2)]
    [InlineData(201, 5)]
    public void WavesComeOnTimeAndTheLastOneAsBosses(int level, int tier)
    {
        var arena = new Arena();
        GameManager.Instance.Data.Level = level;
        Send(arena, Slimes, Slimes);
        var health = GameContent.Current.Enemies.GetEnemy(1, tier)!.DataModel.Hp;

        // The checks fall at 0.45, 2.45 and 2.55 s, close around the arrival of each wave.
        arena.Run(0.45f);
        Assert.Empty(Monsters(arena));
        arena.Run(2);
        Assert.Equal([health, health], Monsters(arena).Select(monster => monster.Hp));
        arena.Run(0.1f);
        // Bosses have ten times the health; sorting makes the order on the stage irrelevant.
        Assert.Equal([health, health, 10 * health, 10 * health], Monsters(arena).Select(monster => monster.Hp).Order());
    }

    [Fact]
    public void AStandingWaveAppearsRoundTheKeepUntilSpawningIsSwitchedOff()
    {
        var arena = new Arena();
        Send(arena, Slimes with { isMove = false, numOfEnemy = 5, delayBetweenSpawn = 1 }, Slimes);
        arena.Run(0.6f);
        // With 1 s between spawns just one of the five is there yet, which Single relies on.
        Assert.InRange(Monsters(arena).Single().Position.OnGround().Length(), 5, 8);

        SpawnEnemyManager.instance.IsActive = false;
        SpawnEnemyManager.instance.ClearAll();
        // Long enough for the rest of the wave and the next one to have come.
        arena.Run(5);
        Assert.Empty(Monsters(arena));
    }

    [Fact]
    public void TheBattleScreenCountsTheWavesDownAndWarnsOfTheBossForAMoment()
    {
        var game = BattleSteps.InBattle(level: 10, data => data.Inventory.Buildings[0].Level = 1000);
        var waves = GamePlayController.LevelToPlay.numOfWave;
        Assert.True(game.Shows($"{waves:00}/{waves:00}"));

        game.RunUntil(() => game.Shows("BOSS INCOMING!"), seconds: 120);
        game.RunUntil(() => game.Shows($"00/{waves:00}") && !game.Shows("BOSS INCOMING!"));
    }

    private static void Send(Arena arena, params WaveData[] waves) => SpawnEnemyManager.instance.Init(
        new LevelData { isBoss = true, numOfWave = waves.Length, delayPerWave = 2, enemyLevel = 1, waveDatas = waves },
        arena.Tower);

    private static List<BaseEnemy> Monsters(Arena arena) => [.. arena.World.Stage.FindAll<BaseEnemy>()];
}
