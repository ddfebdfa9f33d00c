/*
 * Turns the blow of a skill swing into a slam on an area. DamageTarget sends plain swings, and
 * skill swings without a unit as target, to the inherited single blow; the others reach Slam if
 * the swing is still going on.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.GameEntities.EntityStatusEffect.Effect;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Its slam stuns everyone round its target, and turns them all against the knight.</summary>
public class RareBlackKnightEnemy : SkillSwingEnemy
{
    public float skillDuration = 2;
    public float skillRadius = 2;
    public string? slamEffect;

    protected override void DamageTarget()
    {
        if (!isSkill || _target is null)
        {
            base.DamageTarget();
        }
        else if (IsSwinging)
        {
            Slam(_target.Position);
        }
    }

    private void Slam(Vector3 centre)
    {
        foreach (var unit in Foes.InRange(centre, skillRadius))
        {
            unit.SetTarget(this);
        }

        // The taunt is shown round the knight, but the hit lands round the target.
        Effects.Play("taunt", Position, skillRadius);
        // The potency is 0, so the stun is given only its duration.
        var stun = new StunEffect(new StatusEffectData(0, skillDuration));
        this.HitArea(centre, skillRadius, BlowOf(DamageType.Melee, effect: stun), slamEffect);
    }
}
