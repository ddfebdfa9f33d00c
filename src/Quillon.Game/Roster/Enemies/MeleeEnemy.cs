using Quillon.Scripts.Combat;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Walks up to the nearest unit, or the keep, and hits it.</summary>
public class MeleeEnemy : BaseEnemy
{
    private const float TowerStopDistance = 5;

    protected override void SearchTarget()
    {
        if (SearchIsDue)
        {
            Hunt(proxy.Position, attackRange, TowerStopDistance);
        }
    }

    protected override void StartAttack() => MeleeAttack();

    protected virtual void MeleeAttack() => Swing(Motions.Attack);

    protected override void DamageTarget()
    {
        if (IsSwinging)
        {
            BlowOf(DamageType.Melee).DealTo(Victim);
        }
    }
}
