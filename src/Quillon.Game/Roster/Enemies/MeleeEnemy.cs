using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.Roster.Skills;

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

    /// <summary>A special swing if the chance comes up, and otherwise the plain one.</summary>
    protected string RollSwing(float percent, string special) => World.Random.Chance(percent) ? special : Motions.Attack;

    protected void DrinkFrom(HumanBase unit, float percent)
    {
        Effects.Play("drain", Position.OnGround());
        this.Drain(unit, percent);
    }
}
