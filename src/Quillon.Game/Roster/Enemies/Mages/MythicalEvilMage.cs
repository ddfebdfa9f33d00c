/*
 * Chains two spells in one cast by cues. UseSkill1 drops the fireball at Cast.Point, EndAutoSkill2
 * moves that point to a random one, and UseSkill2 sets off the blast there.
 */
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>One cast drops a fireball on its target, and then a stunning blast somewhere else.</summary>
public class MythicalEvilMage() : CastingEvilMage(firstDelay: 2, aimsAtTarget: true)
{
    public Template<FireBallBullet> fireBall = null!;
    public string? magicParticle;
    public float skillDuration = 2;

    protected override void UseSkill1() => this.DropFireball(fireBall, Cast.Point, skillRadius);

    protected override void OnCue(string cue)
    {
        // Has to come before UseSkill2, or the blast would land where the fireball was aimed.
        if (cue == Cues.EndAutoSkill2)
        {
            Cast.Point = Cast.RandomPoint();
        }
        else if (cue == Cues.UseSkill2)
        {
            this.StunBlast(Cast.Point, skillRadius, skillDuration, magicParticle);
        }

        base.OnCue(cue);
    }
}
