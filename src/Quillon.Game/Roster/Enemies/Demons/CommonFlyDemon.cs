/*
 * Adds a ranged cast to a melee enemy. OnCreate sets up the Cast, UseSkill shoots a fireball at
 * the point it is given, and the inherited kill handling runs from DeSpawn.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Hurls fireballs between blows. It counts as killed only when its body is gone.</summary>
public class CommonFlyDemon : CastingMeleeEnemy
{
    public float percentSkill = 10;
    public Template<FireBallBullet> fireBall = null!;
    public float projectileSpeed = 20;
    public float skillRange;
    public float skillRadius;

    protected override bool RecoversInMidSwing => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Cast = new Cast(this, new SkillRoll(percentSkill, Cooldown.Usual), skillRange) { AimsAtTarget = true };
    }

    protected override void UseSkill(Vector3 skillPoint) =>
        this.Shoot(fireBall, skillPoint, projectileSpeed).skillRadius = skillRadius;

    /// <summary>
    /// Empty so that the inherited work waits for DeSpawn. A subclass that holds back base.DeSpawn
    /// holds back the kill as well.
    /// </summary>
    protected override void OnKilled() { }

    protected override void DeSpawn()
    {
        Effects.Play("death-puff", Position, 2 * collider.Radius);
        // Must name base, as this class's own OnKilled does nothing.
        base.OnKilled();
        base.DeSpawn();
    }
}
