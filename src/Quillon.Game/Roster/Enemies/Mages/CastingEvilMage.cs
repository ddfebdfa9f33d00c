/*
 * Gives a shooting mage a timed spell. Act steps the Cast first and does the ordinary work only
 * when that returns false. Cues drive the spell itself: UseSkill1 calls the subclass's method, and
 * EndAutoSkill1 ends the cast.
 */
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Now and then stands still to cast a spell, and shoots nothing meanwhile.</summary>
public abstract class CastingEvilMage(float firstDelay, bool aimsAtTarget) : EvilMageEnemy
{
    public float percentSkill = 10;
    public float skillRange;
    public float skillRadius;

    protected Cast Cast => field ??= new Cast(this, new SkillRoll(percentSkill, Cooldown.Usual, firstDelay), skillRange)
    {
        AimsAtTarget = aimsAtTarget,
    };

    protected abstract void UseSkill1();

    protected override void Act(float dt)
    {
        if (!Cast.Step(dt))
        {
            base.Act(dt);
        }
    }

    protected override void Fire()
    {
        // Needed besides the test in Act, because DamageTarget also leads here and could let off a
        // bolt during a cast.
        if (!Cast.IsActive)
        {
            base.Fire();
        }
    }

    protected override void OnCue(string cue)
    {
        if (cue == Cues.UseSkill1)
        {
            UseSkill1();
        }
        else if (cue == Cues.EndAutoSkill1)
        {
            Cast.End();
        }

        base.OnCue(cue);
    }
}
