/*
 * Steps in at DeSpawn: a body on burning ground revives once, and otherwise the inherited despawn
 * runs. The kill is counted there, so a revival is not a kill.
 */
using Quillon.Scripts.Battle;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>The first time that it falls on burning ground, it gets up again.</summary>
public class LegendaryFlyDemon : MythicalFlyDemon
{
    public float reviveHealth;

    private bool _isRevive;

    protected override void DeSpawn()
    {
        if (onBurnLand && !_isRevive)
        {
            Revive();
        }
        else
        {
            base.DeSpawn();
        }
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        _isRevive = false;
    }

    /// <summary>
    /// Both flags change first: _isRevive rules out a second revival, and clearing onBurnLand lets
    /// the next entry pass the test in Cross.
    /// </summary>
    private void Revive()
    {
        (_isRevive, onBurnLand) = (true, false);
        RiseAgain(reviveHealth);
        animator.SetTrigger(Motions.Revive);
        Effects.Play("revive", Position, 2 * collider.Radius);
    }
}
