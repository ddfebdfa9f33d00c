/*
 * Sets up one turret in an arena and checks whom it aims at, how hard it hits and how often it
 * shoots. AddTurret spawns a building of level 3 at a fixed spot, and AddSittingDuck adds a
 * stunned monster that stays where it lands. The tests place monsters by their distance from that
 * spot, so moving the turret changes what they prove.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities.Base;
using Quillon.Scripts.GameEntities.Enemy;

namespace Quillon.Tests.Battle;

public class TurretTests
{
    private const int Bow = 3;

    [Theory]
    [InlineData(Bow)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void EveryTurretTurnsToAMonsterInRangeAndHitsIt(int building)
    {
        var arena = new Arena();
        var turret = AddTurret(arena, building);
        var monster = AddSittingDuck(arena, x: 10, z: 10);

        arena.RunUntil(() => monster.UnitStats.HealthProperty.Value < monster.Hp, seconds: 6);

        var stats = GameContent.Current.Buildings.GetItemData(building)!.DataModel;
        // At level 3 a turret with attack 10 and speed 2 must deal 10 × 1.2 / 2 = 6.
        Assert.Equal(stats.Attack * 1.2f / stats.AttackSpeed, turret.Damage, 0.001f);
        // Above 0.95 the turret points within about 18 degrees of the monster.
        Assert.True(Vector3.Dot(turret.Transform.Forward, (monster.Position - turret.Transform.Position).Normalized()) > 0.95f);
    }

    [Fact]
    public void ATurretKeepsItsTargetForAWhileAndThenTakesTheNearest()
    {
        var arena = new Arena();
        var turret = AddTurret(arena, Bow);
        AddSittingDuck(arena, x: 5, z: 16);
        Assert.Null(turret._targetDamage);

        // The order matters: this one, 9.6 away, is taken before the nearer one, 4 away, exists.
        // The first, 13.6 away, is out of range.
        var far = AddSittingDuck(arena, x: 5, z: 12);
        var near = AddSittingDuck(arena, x: 9, z: 3);
        arena.Run(4);
        Assert.Same(far, turret._targetDamage);
        arena.Run(1.1f);
        Assert.Same(near, turret._targetDamage);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    public void ATurretShootsAsOftenAtAnyFrameTime(float frame)
    {
        const int Quick = 5;
        const float Watched = 20;
        var arena = new Arena();
        var turret = AddTurret(arena, Quick);
        AddSittingDuck(arena, x: 8, z: 8);
        var shots = 0;
        arena.Audio.Played += (sound, _, _) => shots += sound == "tower-arrow" ? 1 : 0;

        for (var clock = 0f; clock < Watched; clock += frame)
        {
            arena.Step(frame);
        }

        // At 2 shots a second 40 are due in 20 s, and 39 or 40 pass.
        Assert.InRange(shots / (Watched * turret.AttackSpeed), 0.97f, 1.01f);
    }

    private static BaseTurret AddTurret(Arena arena, int building)
    {
        var card = GameContent.Of(arena.World.Content).Buildings.GetItemData(building)!;
        var template = TemplateLibrary.Load<BaseTurret>(card.buildingPrefab!);
        var turret = SimplePool.Spawn(template, Tags.Player, new Vector3(5, 0, 2.4f), Quaternion.Identity);
        turret.SetData(card.DataModel, new BuildingDataItem { Level = 3 });
        return turret;
    }

    private static BaseEnemy AddSittingDuck(Arena arena, float x, float z)
    {
        // The high level lets it outlast the shooting.
        var monster = arena.AddEnemy(kind: 1, tier: 1, x, z, level: 1000);
        monster.Stun();
        arena.Land(monster);
        return monster;
    }
}
