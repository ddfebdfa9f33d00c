/*
 * Decides at each melee attack whether to spit. MeleeAttack keeps the choice in _isSkill and picks
 * the motion to match; DamageTarget reads it later, and either bites through the base or poisons
 * the units round the target.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.GameEntities.EntityStatusEffect.Effect;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Sometimes spits in place of biting, and poisons its target and those nearest to it.</summary>
public class RareSpiderEnemy : CommonSpiderEnemy
{
    public float percentSkill = 10;
    public string? poisonEffect;
    public int numOfSkill;
    public float skillRange = 5;
    public float skillDuration = 2;
    public float poisonDamage = 10;

    private bool _isSkill;

    protected PoisonEffect Poison => field ??= new PoisonEffect(new StatusEffectData(poisonDamage, skillDuration));

    protected override void MeleeAttack()
    {
        // Without a unit as target the swing stays a bite, even when the chance comes up.
        _isSkill = World.Random.Chance(percentSkill) && _target is not null;
        Swing(_isSkill ? Motions.Skill : Motions.Attack);
    }

    protected override void DamageTarget()
    {
        // The target is tested again because it may have gone since the roll; a spit then deals
        // the inherited blow instead.
        if (!_isSkill || _target is null)
        {
            base.DamageTarget();
            return;
        }

        Splash(firePoint);
        foreach (var unit in Foes.InRange(_target.Position, skillRange, numOfSkill))
        {
            Splash(unit.body);
            // Damage is 0, so the hit serves only to deliver the poison.
            unit.TakeDamage(new DamageData(0, Entity, DamageType.Melee, Poison));
        }
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        _isSkill = false;
    }

    private void Splash(Vector3 point)
    {
        // With no effect set nothing is shown, but the poison is still given.
        if (poisonEffect is not null)
        {
            Effects.Play(poisonEffect, point);
        }
    }
}
