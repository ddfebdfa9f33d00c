using Quillon.Scripts.GameEntities;

namespace Quillon.Scripts.Roster.Skills;

/// <summary>
/// A spell aimed at a point. From the roll until <see cref="End"/> its owner only stands and turns that way; the cues of the
/// "Skill" clip do the rest.
/// </summary>
public sealed class Cast
{
    private const float TurnRate = 4;

    private readonly HumanBase _owner;
    private readonly float _skillRange;

    public Cast(HumanBase owner, SkillRoll roll, float skillRange)
    {
        (_owner, Roll, _skillRange) = (owner, roll, skillRange);
        owner.LeftField += End;
    }

    /// <summary>Whether it goes for its owner's target, when there is one, instead of a random point.</summary>
    public bool AimsAtTarget { get; init; }

    public SkillRoll Roll { get; }
    public bool IsActive { get; private set; }
    public Vector3 Point { get; set; }

    /// <summary>Says whether the owner is casting, and so does nothing else this frame.</summary>
    public bool Step(float dt, bool canStart = true)
    {
        if (Roll.Step(dt, canStart && !IsActive))
        {
            IsActive = true;
            Point = AimsAtTarget && _owner._target is { } target ? target.Position.OnGround() : RandomPoint();
            _owner.animator.SetTrigger(Motions.Skill);
        }

        if (IsActive)
        {
            _owner.HoldStill();
            _owner.model.TurnToward((Point - _owner.Position).OnGround(), TurnRate * dt);
        }

        return IsActive;
    }

    /// <summary>Ends it, at a cue of the clip or as its owner leaves the field; the rest of the frame is the owner's again.</summary>
    public void End()
    {
        if (IsActive)
        {
            IsActive = false;
            _owner.ResumeAfterSkill(_owner.animator.SinceEvent);
        }
    }

    /// <summary>A point on the ground at the spell's range, in any direction.</summary>
    public Vector3 RandomPoint() => _owner.proxy.Position.OnGround() + _owner.World.Random.GroundDirection() * _skillRange;
}
