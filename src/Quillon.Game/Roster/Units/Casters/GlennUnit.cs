/*
 * Rolls on each swing for lightning in place of the plain shot; isSkill carries the result from
 * RangeAttack to Fire, and holds the attack timer until EndAutoSkill or a reset clears it.
 */
using Quillon.Scripts.GameEntities.Bullet;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Sometimes throws lightning that leaps from foe to foe.</summary>
public sealed class GlennUnit : MagicClassUnit
{
    public float percentSkill = 10;
    public Template<LightingBullet> lightingBullet = null!;

    protected override void StepAttackTimer(float dt)
    {
        if (!isSkill)
        {
            base.StepAttackTimer(dt);
        }
    }

    protected override void RangeAttack() => SwingOrSkill(percentSkill);

    protected override void Fire()
    {
        if (isSkill)
        {
            // With no living target the lightning still flies, toward a point one unit from
            // firePoint along negative Z.
            this.Shoot(lightingBullet, HasLivingTarget ? _targetDamage!.body : firePoint - Vector3.UnitZ, projectileSpeed);
        }
        else
        {
            base.Fire();
        }
    }

    protected override void EndAutoSkill()
    {
        EndAutoAttack();
        isSkill = false;
    }
}
