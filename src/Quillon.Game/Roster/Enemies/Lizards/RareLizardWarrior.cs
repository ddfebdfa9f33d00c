/*
 * Adds a repeated area heal to the shielded warrior, stepped on the physics step and apart from
 * the shield.
 */
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Also heals every monster round it, itself included.</summary>
public class RareLizardWarrior : CommonLizardWarrior
{
    public float percentHealSkill = 10;
    public string? healParticle;
    public float skillRange = 5;
    public float percentHeal = 0.1f;

    private static readonly Cooldown HealCooldown = new(6, 6);

    /// <summary>
    /// Built on first use with the percentHealSkill of that moment, so later changes to the field
    /// do not reach it.
    /// </summary>
    private SkillRoll HealRoll => field ??= new SkillRoll(percentHealSkill, HealCooldown, firstDelay: 0);

    protected override void OnPhysicsStep(float dt)
    {
        base.OnPhysicsStep(dt);
        // While CanAct is false the roll is not stepped, so its time stands still.
        if (CanAct && HealRoll.Step(dt))
        {
            this.HealArea(skillRange, percentHeal, defensePercent: 0, healParticle);
        }
    }
}
