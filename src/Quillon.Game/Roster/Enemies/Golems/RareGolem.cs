/*
 * Runs the skill swing by cues. While isSkill is set the attack timer stands still; UseSkill
 * throws the fan at the victim, and EndAutoSkill clears the flag and ends the attack.
 */
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Sometimes pounds the ground, and sends a fan of waves along it.</summary>
public class RareGolem : SkillSwingEnemy
{
    public int numOfSword;
    public Template<SwordSplash> swordSplash = null!;

    protected override void StepAttackTimer(float dt)
    {
        if (!isSkill)
        {
            base.StepAttackTimer(dt);
        }
    }

    protected override void OnCue(string cue)
    {
        if (cue == Cues.UseSkill)
        {
            this.ThrowSwordFan(swordSplash, numOfSword, VictimPosition);
        }
        else if (cue == Cues.EndAutoSkill)
        {
            // Cleared here so that the timer can run again towards the next swing.
            isSkill = false;
            EndAutoAttack();
        }

        base.OnCue(cue);
    }
}
