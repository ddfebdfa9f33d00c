/*
 * Lets the meteor cast claim each frame first, and fights as an ordinary ranged captain only when
 * it does not. The cast keeps the point where UseSkill drops the shower, until EndAutoSkill closes
 * it.
 */
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Captain;

/// <summary>A caster who holds her ground and calls down meteors.</summary>
public sealed class GreatCaptain : RangedCaptain
{
    public Template<MeteorShower> meoteorShower = null!;
    public float skillRange;
    public float skillRadius;
    public float skillDuration;

    /// <summary>
    /// Built on first use, from the chance and range set by then.
    /// </summary>
    private Cast Cast => field ??= new Cast(this, new SkillRoll(percentSkill, Cooldown.Long), skillRange);

    protected override void Act(float dt)
    {
        if (!Cast.Step(dt))
        {
            StandAndFight(dt);
        }
    }

    protected override void UseSkill() => this.CallMeteors(meoteorShower, Cast.Point, skillRadius, skillDuration);

    protected override void EndAutoSkill() => Cast.End();

    protected override bool StandsForGood => true;

    protected override void AddToList()
    {
        base.AddToList();
        TakeStand();
    }
}
