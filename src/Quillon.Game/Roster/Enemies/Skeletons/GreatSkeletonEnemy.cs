/*
 * Rolls for the combo on each swing, whether it has just stopped or is already fighting, while the
 * inherited StepSkill runs the shield separately.
 */
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Has both the flurry and a shield.</summary>
public class GreatSkeletonEnemy() : ShieldedEnemy(Cooldown.Usual)
{
    public float percentComboAttack = 10;

    protected override void StopMoveAndAttack() => StopAndSwing(RollSwing(percentComboAttack, Motions.Combo));

    protected override void MeleeAttack() => Swing(RollSwing(percentComboAttack, Motions.Combo));
}
