/*
 * Casts a web at a mark of its own, kept apart from the unit it fights. StepCast picks
 * _targetSkill and keeps the cast's point on it, and UseSkill shoots the web at that point.
 */
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Spits a web that does no harm but slows, at the nearest unit even if that is far off.</summary>
public class RareWormMonster : CommonWormMonster
{
    public float percentSkill = 10;
    public float skillRange = 20;
    public Template<SlowBullet> slowBullet = null!;
    public float projectileSpeed = 20;
    public float slowPotency;
    public float slowDuration;

    private const float FirstDelay = 2;
    private const float AimHeight = 1;

    private HumanBase? _targetSkill;

    protected override void OnCreate()
    {
        base.OnCreate();
        Cast = new Cast(this, new SkillRoll(percentSkill, Cooldown.Long, FirstDelay), skillRange);
    }

    protected override bool StepCast(Cast cast, float dt)
    {
        // The mark is chosen afresh until a cast is active and then kept, so a nearer unit cannot
        // draw the web away.
        if (!cast.IsActive)
        {
            _targetSkill = Foes.FindClosest(Position, skillRange);
        }

        var isCasting = cast.Step(dt, canStart: _targetSkill is not null);
        // The point follows a living mark; if the mark dies, it stays where it was last set.
        if (_targetSkill is { IsDead: false })
        {
            cast.Point = _targetSkill.Position;
        }

        return isCasting;
    }

    protected override void UseSkill(Vector3 skillPoint)
    {
        var web = this.Shoot(slowBullet, skillPoint.Raised(AimHeight), projectileSpeed);
        web.SetSlowData(slowPotency, slowDuration);
        // Set on the bullet itself, since Shoot is given no damage figure.
        web.SetDamage(0);
    }
}
