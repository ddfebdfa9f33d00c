/*
 * Makes a fresh PoisonEffect from its own damage and duration whenever Venom is read, for the
 * inherited bite to carry.
 */
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.GameEntities.EntityStatusEffect.Effect;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Its heavy bite is poisonous.</summary>
public class GreatChestMonster : RareChestMonster
{
    public float skillDuration = 2;
    public float poisonDamage = 10;

    protected override IStatusEffect Venom => new PoisonEffect(new StatusEffectData(poisonDamage, skillDuration));
}
