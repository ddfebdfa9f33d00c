using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Its pounce comes down on everyone in front of it.</summary>
public class GreatWereWolfEnemy : RareWereWolfEnemy
{
    public float skillRadius = 2;
    public string? chargeParticle;

    private Vector3 skillPoint => PointOf("skillPoint");

    protected override void ChargeAttack()
    {
        if (_target is null)
        {
            base.ChargeAttack();
            return;
        }

        Spells.ShowArea(chargeParticle, skillPoint, skillRadius);
        foreach (var unit in Foes.InRange(skillPoint, skillRadius))
        {
            BlowOf(DamageType.Melee, ChargeMultiple, RollWound()).DealTo(unit);
        }
    }

    /// <summary>What the pounce leaves on one of those it catches.</summary>
    protected virtual IStatusEffect? RollWound() => null;
}
