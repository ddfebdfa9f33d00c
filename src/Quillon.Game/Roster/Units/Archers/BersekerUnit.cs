/*
 * Offers each frame to GodStatus first and runs the usual archer frame only when that declines it;
 * while it is active, StandsFast keeps a hit from sending the archer running.
 */
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Now and then stands fast and looses arrows in a frenzy.</summary>
public sealed class BersekerUnit : BowClassUnit
{
    public float percentSkill = 10;
    public float godDuration = 2;
    public float skillRange = 5;

    private GodStatus God => field ??= new GodStatus(this, percentSkill, Cooldown.Usual, godDuration, skillRange);

    protected override bool StandsFast => God.IsActive;

    protected override void Act(float dt)
    {
        if (!God.TakesFrame(dt))
        {
            base.Act(dt);
        }
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        // GodStatus starts with no first delay, but a reused unit waits 8 seconds before it rolls.
        God.Roll.Delay = SkillRoll.ReusedDelay;
    }
}
