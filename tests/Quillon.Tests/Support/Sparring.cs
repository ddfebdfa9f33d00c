using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Enemy;

namespace Quillon.Tests.Support;

/// <summary>Ways to set up and read a fight in an <see cref="Arena"/>.</summary>
public static class Sparring
{
    /// <summary>A slime that has landed, and neither moves, strikes nor raises its shield.</summary>
    public static BaseEnemy AddDummy(this Arena arena, float x, float z, float health = 100_000)
    {
        var dummy = arena.AddEnemy(kind: 1, tier: 1, x, z);
        dummy.SetData(new BaseStatData { Hp = health, AttackSpeed = 1 }, enemyLevel: 1);
        arena.Land(dummy);
        dummy.Stun();
        return dummy;
    }

    public static float HealthNow(this UnitCore unit) => unit.UnitStats.HealthProperty.Value;

    public static float HealthLost(this UnitCore unit) => unit.UnitStats.Health - unit.HealthNow();

    public static void Suffer(this UnitCore unit, float damage) => unit.TakeDamage(new DamageData(damage, null, DamageType.Melee));

    /// <summary>Kills it through any shield or guard.</summary>
    public static void Slay(this UnitCore unit) => unit.UnitStats.HealthProperty.Value = 0;
}
