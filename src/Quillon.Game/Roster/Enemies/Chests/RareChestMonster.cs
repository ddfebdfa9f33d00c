/*
 * Turns a skill swing that has a unit for its target into a bite of 1.5 times its damage, plus
 * whatever Venom a subclass supplies; other swings, and those at the keep, stay ordinary.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities.EntityStatusEffect;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Sometimes bites half as hard again.</summary>
public class RareChestMonster : SkillSwingEnemy
{
    public string biteEffect = "hit-melee";

    private const float BiteMultiple = 1.5f;

    protected virtual IStatusEffect? Venom => null;

    protected override void DamageTarget()
    {
        if (!isSkill || _target is null)
        {
            base.DamageTarget();
        }
        else if (IsSwinging)
        {
            // A bite whose swing has been broken off does no damage.
            UseSkill(_targetDamage!);
        }
    }

    private void UseSkill(HumanBase unit)
    {
        Effects.Play(biteEffect, unit.body, BiteMultiple);
        BlowOf(DamageType.Melee, BiteMultiple, Venom).DealTo(unit);
    }
}
