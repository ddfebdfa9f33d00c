/*
 * Adds an area spell to a rooted plant. OnCreate sets up a Cast that aims at the target, and
 * UseSkill strikes within skillRadius of the point it is given, with poison if isPoison is set.
 */
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.GameEntities.EntityStatusEffect.Effect;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Spits venom over its target, or anywhere at all when it has none.</summary>
public class RareMonsterPlant : CommonMonsterPlant
{
    public float percentSkill = 10;
    public string? magicParticle;
    public bool isPoison;
    public float skillDuration = 2;
    public float skillPotency = 5;
    public float skillRange;
    public float skillRadius;

    private const float FirstDelay = 2;

    protected override bool RecoversInMidSwing => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Cast = new Cast(this, new SkillRoll(percentSkill, Cooldown.Usual, FirstDelay), skillRange) { AimsAtTarget = true };
    }

    protected override void UseSkill(Vector3 skillPoint)
    {
        // Made anew for each cast, so it takes the present potency and duration. When null, the
        // blow still lands but carries no effect.
        var poison = isPoison ? new PoisonEffect(new StatusEffectData(skillPotency, skillDuration)) : null;
        // Counts as Bullet damage, although no projectile is shot.
        this.HitArea(skillPoint, skillRadius, BlowOf(DamageType.Bullet, effect: poison), magicParticle);
    }
}
