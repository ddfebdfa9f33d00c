using Quillon.Scripts.Battle;

namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>Goes off where it meets the ground. A monster's may leave the ground burning.</summary>
public sealed class FireBallBullet : BurstingBullet
{
    public bool spawnBurnLand;
    public Template<BurnLand> burnLand = null!;

    protected override void DamageTarget(Collider other)
    {
        if (other.Entity.Tag != Tags.Ground)
        {
            return;
        }

        if (isEnemy && spawnBurnLand)
        {
            Spawn(burnLand, Transform.Position.OnGround());
        }

        Burst(other, BlowOf());
    }
}
