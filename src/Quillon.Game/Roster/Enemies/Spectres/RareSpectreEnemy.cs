/*
 * Makes the skill swing a wail that can poison. StopMoveAndAttack rolls for the skill just as the
 * inherited MeleeAttack does, and the UseSkill cue then deals the hit. A unit goes through
 * UseSkill, which subclasses may replace; any other victim takes a plain blow.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.GameEntities.EntityStatusEffect.Effect;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Any swing, even the first, may be a wail that poisons.</summary>
public class RareSpectreEnemy : SkillSwingEnemy
{
    public bool isPoison;
    public float skillDuration = 2;
    public float poisonDamage = 10;

    /// <summary>
    /// Built once and used for each wail, so later changes to poisonDamage or skillDuration have no
    /// effect.
    /// </summary>
    protected PoisonEffect Poison => field ??= new PoisonEffect(new StatusEffectData(poisonDamage, skillDuration));

    protected override void StopMoveAndAttack() => StopAndSwing(ChooseSwing());

    protected virtual void UseSkill(HumanBase unit)
    {
        Effects.Play("hit-dark", unit.body);
        BlowOf(DamageType.Melee, effect: isPoison ? Poison : null).DealTo(unit);
    }

    protected override void OnCue(string cue)
    {
        // The UseSkill cue is dealt with wholly here and does not reach the base.
        if (cue != Cues.UseSkill)
        {
            base.OnCue(cue);
        }
        else if (Victim is HumanBase unit)
        {
            UseSkill(unit);
        }
        else
        {
            BlowOf(DamageType.Melee).DealTo(Victim);
        }
    }
}
