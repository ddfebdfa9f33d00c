using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Drops a fireball from the sky, and never waits for one throw to end before she starts the next.</summary>
public sealed class FireFighterUnit : PointCasterUnit
{
    public Template<FireBallBullet> fireBall = null!;

    protected override void UseSkill() => this.DropFireball(fireBall, skillPoint, skillRadius);

    protected override bool RecoversInMidSwing => true;

    protected override void StepAttackTimer(float dt)
    {
        curAttackTime += dt;
        AttackIfDue(dt);
    }
}
