using Quillon.Scripts.GameEntities.Bullet;

namespace Quillon.Scripts.GameEntities.Captain;

/// <summary>A captain who sends a shot with every swing.</summary>
public abstract class RangedCaptain : BaseCaptain
{
    public Template<BaseBullet> prefab = null!;
    public float projectileSpeed = 20;

    protected override void DamageTarget() => ShootTarget(prefab, projectileSpeed);
}
