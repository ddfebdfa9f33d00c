using Quillon.Scripts.GameEntities;

namespace Quillon.Scripts.Roster.Skills;

/// <summary>An archer stands fast and shoots without a pause: each lap of the looping "Skill" clip lets an arrow go.</summary>
public sealed class GodStatus(HumanBase owner, float percentSkill, Cooldown cooldown, float duration, float range)
    : TimedSkill(owner, new SkillRoll(percentSkill, cooldown, firstDelay: 0), duration, aura: "god-status", holdsAttack: true)
{
    /// <summary>Says whether the owner is in it, and so does nothing else this frame.</summary>
    public bool TakesFrame(float dt)
    {
        Step(dt);
        if (IsActive)
        {
            Aim();
        }

        return IsActive;
    }

    protected override void Switch(bool active)
    {
        base.Switch(active);
        Owner.animator.SetBool(Motions.Skill, active);
        Owner.animator.SetBool(Motions.Run, false);
    }

    private void Aim()
    {
        Owner.HoldStill();
        if (Owner._target is null || Owner._targetDamage is { IsDead: true })
        {
            Owner.SetTarget(Owner.Foes.FindClosest(Owner.proxy.Position, range));
        }

        Owner.animator.SetBool(Motions.Skill, Owner._target is not null);
        if (Owner._target is { } target)
        {
            Owner.model.Face((target.Position - Owner.Position).OnGround());
        }
    }
}
