using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>
/// Opens every fight with a charge from further out, for double damage, and keeps its target until that is dead.
/// </summary>
public abstract class ChargingEnemy : MeleeEnemy
{
    public float chargeRange = 1;

    protected const float ChargeMultiple = 2;

    private const float TowerStopDistance = 4.8f;

    /// <summary>The charge that opens this fight has not landed yet.</summary>
    protected bool firstAttack { get; private set; } = true;

    protected bool isChargeAttack { get; private set; }

    protected virtual Vector3 SearchOrigin => Position;

    // Once it has sprung it cannot turn.
    protected override Vector3? FacingPoint => isChargeAttack && !TurnsInMidCharge ? null : base.FacingPoint;

    protected virtual bool TurnsInMidCharge => false;

    protected override void SearchTarget()
    {
        if (!NeedsTarget)
        {
            return;
        }

        Hunt(SearchOrigin, chargeRange + attackRange, chargeRange + TowerStopDistance);
        if (_target is not null)
        {
            OnNewTarget();
        }
    }

    protected virtual void OnNewTarget() => firstAttack = true;

    protected override void StopMoveAndAttack()
    {
        StopAndSwing(firstAttack ? Motions.ChargeAttack : Motions.Attack);
        FaceTarget();
        isChargeAttack |= firstAttack;
    }

    protected virtual void ChargeAttack()
    {
        if (_target is not null)
        {
            Effects.Play("hit-melee", _targetDamage!.body);
        }

        BlowOf(DamageType.Melee, ChargeMultiple).DealTo(Victim);
    }

    protected virtual void EndAutoChargeAttack()
    {
        EndSwing(animator.SinceEvent);
        (boidsAgent.StopDistance, isChargeAttack) = (attackRange, false);

        // A charge that was cut short is made again, even by one that need not walk any further.
        if (firstAttack)
        {
            CurrentActionMode = ActionMode.IDLE;
        }
    }

    protected override void OnCue(string cue)
    {
        if (cue == Cues.ChargeAttack && IsSwinging && !IsDead)
        {
            ChargeAttack();
            firstAttack = false;
        }
        else if (cue == Cues.EndChargeAttack)
        {
            EndAutoChargeAttack();
        }

        base.OnCue(cue);
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        isChargeAttack = false;
    }
}
