namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>Hurts the first thing that it touches, and is spent.</summary>
public sealed class SmallBullet : BaseBullet
{
    protected override void DamageTarget(Collider other)
    {
        Strike(other, BlowOf());
        DeSpawn();
    }
}
