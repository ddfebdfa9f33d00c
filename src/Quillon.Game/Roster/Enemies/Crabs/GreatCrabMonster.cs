/*
 * Rolls each swing after the charge for a slam, which the UseSkill cue lands on everyone in
 * skillRange. A slam closes on its own cue, which is handed to EndAutoAttack.
 */
using Quillon.Scripts.Combat;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Some of its swings are a slam that hits everyone round it twice as hard.</summary>
public class GreatCrabMonster : RareCrabMonster
{
    public float percentSkill = 10;
    public float skillRange = 3;
    public string? slamEffect;

    private const float SlamMultiple = 2;

    protected override void MeleeAttack() => Swing(RollSwing(percentSkill, Motions.Skill));

    protected virtual void UseSkill() => this.HitArea(Position, skillRange, BlowOf(DamageType.Melee, SlamMultiple), slamEffect);

    protected override void OnCue(string cue)
    {
        if (cue == Cues.UseSkill)
        {
            UseSkill();
        }
        else if (cue == Cues.EndAutoSkill)
        {
            // The slam is a swing like the others, so it ends by the same method.
            EndAutoAttack();
        }

        base.OnCue(cue);
    }
}
