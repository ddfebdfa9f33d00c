using Quillon.Scripts.GameEntities;

namespace Quillon.Scripts.Roster.Skills;

/// <summary>
/// A skill that starts on a roll and runs for a fixed time, with an aura on its owner. A death ends it. One that holds the
/// attack has its owner's attack timer wait while it runs, and go on from the moment it runs out.
/// </summary>
public class TimedSkill(HumanBase owner, SkillRoll roll, float duration, string? aura, bool holdsAttack = false)
{
    private float _skillDelay;

    public event Action? Started;
    public event Action? Ended;

    public SkillRoll Roll => roll;
    public bool IsActive { get; private set; }

    /// <summary>While it runs out: how far into this frame its time was up.</summary>
    public float IntoFrame { get; private set; }

    protected HumanBase Owner => owner;

    public void Step(float dt, bool canStart = true)
    {
        if (roll.Step(dt, canStart && !IsActive))
        {
            _skillDelay = duration;
            owner.LeftField += Stop;
            Switch(true);
            Started?.Invoke();
        }

        if (IsActive && (_skillDelay -= dt) < 0)
        {
            IntoFrame = dt + _skillDelay;
            Stop();
            if (holdsAttack)
            {
                // The timer has yet to count this whole frame.
                owner.ResumeAfterSkill(-IntoFrame);
            }

            IntoFrame = 0;
        }
    }

    /// <summary>Ends it now, if it is running.</summary>
    public void Stop()
    {
        if (IsActive)
        {
            owner.LeftField -= Stop;
            Switch(false);
            Ended?.Invoke();
        }
    }

    protected virtual void Switch(bool active)
    {
        IsActive = active;
        owner.Auras.Set(aura, active);
    }
}
