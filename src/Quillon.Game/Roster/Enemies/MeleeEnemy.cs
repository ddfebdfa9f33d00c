using Quillon.Scripts.Battle;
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

    /// <summary>A special swing if the chance comes up, and otherwise the plain one.</summary>
    protected string RollSwing(float percent, string special) => World.Random.Chance(percent) ? special : Motions.Attack;

    /// <summary>Takes a percentage of a unit's full health, and heals by it.</summary>
    protected void Drain(HumanBase unit, float percent)
    {
        var blood = unit.SuckBlood(percent);

        // A blow thrown back may have killed it a moment ago.
        if (!IsDead)
        {
            FixHeal(blood);
            Effects.Play("drain", Position.OnGround());
        }
    }

    /// <summary>Hits every unit round a point, under an effect of just that size.</summary>
    protected void HitArea(Blow blow, Vector3 centre, float radius, string? effect)
    {
        if (effect is not null)
        {
            Effects.Play(effect, centre.OnGround(), radius);
        }

        blow.DealTo(Foes.InRange(centre, radius));
    }
}
