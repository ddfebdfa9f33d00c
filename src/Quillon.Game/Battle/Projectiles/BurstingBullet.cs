using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;

namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>A shot that goes off, and hurts every foe round the spot.</summary>
public abstract class BurstingBullet : BaseBullet
{
    public float skillRadius;

    protected void Burst(Collider touched, Blow blow)
    {
        var centre = touched.ClosestPoint(Transform.Position).OnGround();
        if (hitParticle is not null)
        {
            Effects.Play(hitParticle, centre, skillRadius);
        }

        blow.DealTo(Foes.InRange(centre, skillRadius));
        DeSpawn();
    }
}
