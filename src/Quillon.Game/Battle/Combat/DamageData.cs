using Quillon.Scripts.GameEntities.EntityStatusEffect;

namespace Quillon.Scripts.Combat;

/// <summary>What kind of hit it is, which decides the resistance that applies.</summary>
public enum DamageType
{
    Melee,
    Bullet,
    Poison,
    Reflect,
    Fire,
}

/// <summary>One hit.</summary>
public readonly record struct DamageData(
    float Damage, Entity? ImpactObject, DamageType Type, IStatusEffect? Effect = null, bool isCritical = false);
