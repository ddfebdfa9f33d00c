namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Any swing may become a flurry of three.</summary>
public class RareSkeletonEnemy : MeleeEnemy
{
    public float percentSkill = 10;

    protected override void StopMoveAndAttack() => StopAndSwing(RollSwing(percentSkill, Motions.Combo));

    protected override void MeleeAttack() => Swing(RollSwing(percentSkill, Motions.Combo));
}
