/*
 * Steps the storm first, so from its opening frame he holds still, with no search, move or attack
 * step until it ends.
 */
namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Spins on the spot.</summary>
public sealed class LesterUnit : StormUnit
{
    protected override void Act(float dt)
    {
        Storm.Step(dt);
        if (Storm.IsActive)
        {
            HoldStill();
        }
        else
        {
            SearchTarget();
            Move(dt);
            StepAttack(dt);
        }
    }
}
