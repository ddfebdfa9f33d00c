using Quillon.Scripts.GameEntities;

namespace Quillon.Scripts.Roster.Skills;

/// <summary>For a while no hit does its owner any harm, though status effects still take hold.</summary>
public sealed class Shield(HumanBase owner, SkillRoll roll, float duration, string? aura)
    : TimedSkill(owner, roll, duration, aura)
{
    protected override void Switch(bool active)
    {
        base.Switch(active);
        Owner.UnitStats.CanTakeDamage = !active;
    }
}
