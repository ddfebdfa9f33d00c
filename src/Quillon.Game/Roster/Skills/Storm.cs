using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities;

namespace Quillon.Scripts.Roster.Skills;

/// <summary>Its owner spins, and hits every foe in range on a beat. The beat carries over from one storm to the next.</summary>
public sealed class Storm(
    HumanBase owner, SkillRoll roll, float duration, float range, float tickRate, string? effect, bool holdsAttack = false)
    : TimedSkill(owner, roll, duration, aura: null, holdsAttack)
{
    private Ticker _ticker;

    /// <summary>How many of the owner's blows each hit is worth.</summary>
    public float DamageMultiple { get; init; } = 2;

    /// <summary>The percentage of each victim's full health that the owner drinks before the hit.</summary>
    public float BloodSuckingPercent { get; init; }

    public bool IsInvulnerable { get; init; }

    /// <summary>Whether every storm waits one whole beat for its first hit.</summary>
    public bool WindsUp { get; init; }

    /// <summary>Runs on physics steps, so a stun does not stop the hits.</summary>
    public void StepHits(float dt)
    {
        if (IsActive && _ticker.Step(dt, tickRate))
        {
            TakeDamageAOE();
        }
    }

    /// <summary>Makes ready for a new life.</summary>
    public void Reset() => (_ticker.Left, Roll.Delay) = (0, SkillRoll.ReusedDelay);

    protected override void Switch(bool active)
    {
        base.Switch(active);
        Owner.animator.SetBool(Motions.Skill, active);
        Owner.Auras.Set(effect, active, range);
        if (IsInvulnerable)
        {
            Owner.UnitStats.CanTakeDamage = !active;
        }

        if (WindsUp)
        {
            _ticker.Left = tickRate;
        }
    }

    private void TakeDamageAOE()
    {
        foreach (var foe in Owner.Foes.InRange(Owner.Position, range))
        {
            if (BloodSuckingPercent > 0)
            {
                Owner.Drain(foe, BloodSuckingPercent);
            }

            Owner.BlowOf(DamageType.Melee, DamageMultiple).DealTo(foe);
        }
    }
}
