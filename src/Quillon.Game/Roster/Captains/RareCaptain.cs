/*
 * Stacks two behaviours by priority: the volley stance takes the frame if it can, and otherwise
 * the frame goes to Skirmish with the kite. A hit is passed to Kite only outside the stance, so it
 * cannot make her run from a volley.
 */
using Quillon.Scripts.Combat;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Captain;

/// <summary>An archer who runs when she is hit, except while she stands fast for a volley.</summary>
public sealed class RareCaptain : RangedCaptain
{
    public float moveTakeDamageTime = 5;
    public float godDuration = 2;
    public float skillRange = 5;

    private Kite Kite => field ??= new Kite(this, moveTakeDamageTime, CheckPointInScreenView);
    private GodStatus God => field ??= new GodStatus(this, percentSkill, Cooldown.Long, godDuration, skillRange);

    public override void TakeDamage(DamageData damage)
    {
        base.TakeDamage(damage);
        if (!God.IsActive)
        {
            Kite.Answer(damage);
        }
    }

    protected override void Act(float dt)
    {
        if (!God.TakesFrame(dt))
        {
            Skirmish(Kite, dt);
        }
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        // Puts the reuse delay on the roll for her next life.
        God.Roll.Delay = SkillRoll.ReusedDelay;
    }
}
