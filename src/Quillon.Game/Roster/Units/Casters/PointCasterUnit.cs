using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>A caster who now and then breaks off to cast a spell on a patch of ground.</summary>
public abstract class PointCasterUnit : MagicClassUnit
{
    public float percentSkill = 10;

    /// <summary>How far away a random point lies.</summary>
    public float skillRange;

    public float skillRadius;

    protected Vector3 skillPoint => Cast.Point;
    protected virtual bool AimsAtTarget => false;

    private Cast Cast =>
        field ??= new Cast(this, new SkillRoll(percentSkill, Cooldown.Usual), skillRange) { AimsAtTarget = AimsAtTarget };

    protected override void Act(float dt)
    {
        if (!Cast.Step(dt))
        {
            base.Act(dt);
        }
    }

    protected override void EndAutoSkill() => Cast.End();
}
