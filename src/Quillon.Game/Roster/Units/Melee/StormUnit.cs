/*
 * Hands each act and each physics step to one Storm, built from the public settings, and resets it
 * together with the unit.
 */
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>A melee fighter who now and then whirls into a storm.</summary>
public abstract class StormUnit : FarmerUnit
{
    public float percentSkill = 10;
    public float skillDuration = 2;
    public float skillRange = 5;
    public float tickRate = 5;
    public float bloodSuckingPercent;
    public string? stormParticle;

    /// <summary>
    /// Built at first access and then kept, so the settings and IsSafeInStorm are read just once;
    /// changing a field afterwards does not alter the Storm.
    /// </summary>
    protected Storm Storm =>
        field ??= new(
            this, new SkillRoll(percentSkill, Cooldown.Usual), skillDuration, skillRange, tickRate, stormParticle,
            holdsAttack: true)
        {
            BloodSuckingPercent = bloodSuckingPercent,
            IsInvulnerable = IsSafeInStorm,
        };

    protected virtual bool IsSafeInStorm => false;

    protected override void Act(float dt) => Rampage(Storm, dt);

    protected override void OnPhysicsStep(float dt)
    {
        base.OnPhysicsStep(dt);
        Storm.StepHits(dt);
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        Storm.Reset();
    }
}
