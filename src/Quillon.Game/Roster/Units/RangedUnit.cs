/*
 * Splits a shot into two steps that subclasses can override separately: RangeAttack plays the
 * sound and starts the swing, and Fire, reached through DamageTarget, launches the projectile.
 */
using Quillon.Scripts.GameEntities.Bullet;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Sends a shot at its target with every swing.</summary>
public abstract class RangedUnit : BaseUnit
{
    public Template<BaseBullet> prefab = null!;
    public float projectileSpeed = 20;

    protected override void StartAttack() => RangeAttack();

    protected virtual void RangeAttack()
    {
        PlayAttackSound();
        Swing(Motions.Attack);
    }

    protected override void DamageTarget() => Fire();

    protected virtual void Fire() => ShootTarget(prefab, projectileSpeed);
}
