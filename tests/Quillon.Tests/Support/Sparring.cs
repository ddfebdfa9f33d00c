using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities;

namespace Quillon.Tests.Support;

/// <summary>Ways to hurt a combatant by hand, and to see what it has lost.</summary>
public static class Sparring
{
    public static float HealthNow(this UnitCore unit) => unit.UnitStats.HealthProperty.Value;

    public static float HealthLost(this UnitCore unit) => unit.UnitStats.Health - unit.HealthNow();

    public static void Suffer(this UnitCore unit, float damage) =>
        unit.TakeDamage(new DamageData(damage, null, DamageType.Melee));

    /// <summary>Kills it through any shield or guard.</summary>
    public static void Slay(this UnitCore unit) => unit.UnitStats.HealthProperty.Value = 0;
}
