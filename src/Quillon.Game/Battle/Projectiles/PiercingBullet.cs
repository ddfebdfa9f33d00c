namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>Flies on through its victims, and hurts each less than the last.</summary>
public sealed class PiercingBullet : BaseBullet
{
    private int _countPiercing;

    /// <summary>The fraction of its damage that each hit takes off the next.</summary>
    public float ReduceDamage { get; set; }

    protected override void DamageTarget(Collider other)
    {
        if (Strike(other, BlowOf(Math.Clamp(1 - ReduceDamage * _countPiercing, 0, 1))))
        {
            _countPiercing++;
        }
    }

    protected override void ResetBullet()
    {
        base.ResetBullet();
        _countPiercing = 0;
    }
}
