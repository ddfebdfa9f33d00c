/*
 * Lets SecondLife decide whether a despawn goes through: when KeepsBody returns true the base
 * despawn is skipped, Revive notes the rise before passing on reviveHealth, and ResetCore resets
 * that record.
 */
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>A healer who gets up again, once.</summary>
public sealed class SoldierUnit : MedicUnit
{
    public float reviveHealth;

    private SecondLife SecondLife => field ??= new SecondLife(this);

    protected override void DeSpawn()
    {
        if (!SecondLife.KeepsBody())
        {
            base.DeSpawn();
        }
    }

    protected override void Revive()
    {
        SecondLife.Risen();
        RiseAgain(reviveHealth);
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        SecondLife.Reset();
    }
}
