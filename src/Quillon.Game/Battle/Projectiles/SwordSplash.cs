using Quillon.Scripts.Combat;

namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>The wave that a great blade throws. It cuts every foe in its way, and is never critical.</summary>
public sealed class SwordSplash : BaseBullet
{
    public float speed;

    protected override void DamageTarget(Collider other) =>
        Strike(other, BlowOf() with { Type = DamageType.Melee, CriticalChance = 0 });
}
