/*
 * Turns an attack speed bonus on and off as the demon enters and leaves colliders tagged BurnLand.
 * The collider events feed Cross, which flips onBurnLand and then calls Buff or DeBuff; subclasses
 * extend that pair.
 */
using Quillon.Scripts.Battle;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Strikes faster while it is over burning ground.</summary>
public class GreatFlyDemon : CommonFlyDemon
{
    public float buffAttackSpeed;

    /// <summary>A body notices nothing, so after a death this tells where it fell.</summary>
    protected bool onBurnLand { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        collider.Entered += other => Cross(other, entering: true);
        collider.Exited += other => Cross(other, entering: false);
    }

    protected virtual void Buff() => SetBonusAtkSpeedPercent(buffAttackSpeed);

    /// <summary>
    /// Passes the same figure with its sign turned, so buffAttackSpeed should stay the same between
    /// the two calls.
    /// </summary>
    protected virtual void DeBuff() => SetBonusAtkSpeedPercent(-buffAttackSpeed);

    protected override void ResetCore()
    {
        base.ResetCore();
        onBurnLand = false;
    }

    private void Cross(Collider other, bool entering)
    {
        // Only a change of state gets through: an entry while onBurnLand is already true is
        // ignored.
        if (other.Entity.Tag != Tags.BurnLand || onBurnLand == entering)
        {
            return;
        }

        onBurnLand = entering;
        Auras.Set("rage", entering);
        if (entering)
        {
            Buff();
        }
        else
        {
            DeBuff();
        }
    }
}
