namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Walks up to a monster and hits it.</summary>
public abstract class MeleeUnit : BaseUnit
{
    protected override void StartAttack() => MeleeAttack();

    protected virtual void MeleeAttack()
    {
        PlayAttackSound();
        Swing(Motions.Attack);
    }

    protected override void DamageTarget() => StrikeTarget();
}
