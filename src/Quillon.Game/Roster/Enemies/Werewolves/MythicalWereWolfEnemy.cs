/*
 * Supplies the wound for the inherited area pounce. RollWound is called for each unit caught, so
 * each has its own chance and its own BleedEffect, or null for no wound.
 */
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.GameEntities.EntityStatusEffect.Effect;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Its pounce may leave each victim bleeding.</summary>
public class MythicalWereWolfEnemy : GreatWereWolfEnemy
{
    public float bleedRate;
    public float bleedPercent;
    public float bleedDuration;

    protected override IStatusEffect? RollWound() =>
        World.Random.Chance(bleedRate) ? new BleedEffect(new StatusEffectData(bleedPercent, bleedDuration)) : null;
}
