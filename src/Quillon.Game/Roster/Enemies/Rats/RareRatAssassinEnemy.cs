using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Dashes sooner than a bat, and looks for a mark before it tries.</summary>
public class RareRatAssassinEnemy() : DashingEnemy(Cooldown.Usual)
{
    protected override void Act(float dt)
    {
        if (!isUseSkill)
        {
            SearchTarget();
        }

        base.Act(dt);
    }
}
