/*
 * Runs two protections over one immunity flag: a storm that hits round him while it drains his
 * target, and a guard that a deadly blow raises once. TakeDamage raises the guard before the base
 * class sees the blow; Act steps the storm, and the physics step deals its hits and drains. The
 * start and end of either go through RefreshImmunity. ResetCore readies both for the next life.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Captain;

/// <summary>Whirls unharmed while he drains his target, shrugs off one deadly blow, and heals everyone when he falls.</summary>
public sealed class LegendaryCaptain : BaseCaptain
{
    public float skillDuration = 2;
    public float skillRange = 5;
    public float tickRate = 5;
    public float bloodSuckingTickRate = 1;
    public float bloodSuckingPercent = 5;
    public float healUnitPercent;
    public float durationInvicible = 4;
    public string? invincibleParticle;
    public string? stormParticle;

    private Storm _storm = null!;
    private Ticker _bloodSucking;
    private bool _isGuardSpent;
    private bool _isInvincible;

    public override void TakeDamage(DamageData damage)
    {
        // A hit that cannot hurt him is not deadly, however hard it is.
        if (!IsDead && UnitStats.CanTakeDamage && damage.Damage > UnitStats.HealthProperty.Value)
        {
            // With 40 health, a blow of 41 comes in here and one of 40 does not. Health drops to 1
            // even when the guard is already spent, and the blow still goes on to the base call.
            UnitStats.HealthProperty.Value = 1;
            RaiseGuard();
        }

        base.TakeDamage(damage);
    }

    protected override void Act(float dt) => Rampage(_storm, dt);

    protected override void OnPhysicsStep(float dt)
    {
        base.OnPhysicsStep(dt);
        if (_storm.IsActive && _bloodSucking.Step(dt, bloodSuckingTickRate))
        {
            BloodSucking();
        }

        _storm.StepHits(dt);
    }

    protected override void DeSpawn()
    {
        HealEveryone(healUnitPercent);
        base.DeSpawn();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var roll = new SkillRoll(percentSkill, Cooldown.Long);
        _storm = new Storm(this, roll, skillDuration, skillRange, tickRate, stormParticle, holdsAttack: true);
        // Every storm starts the drain timer on a full period, not on what the last one left.
        _storm.Started += () => _bloodSucking.Left = bloodSuckingTickRate;
        _storm.Started += RefreshImmunity;
        _storm.Ended += RefreshImmunity;
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        _storm.Reset();
        // A reused body gets its one guard back.
        _isGuardSpent = _isInvincible = false;
    }

    private void RaiseGuard()
    {
        if (!_isGuardSpent)
        {
            _isGuardSpent = true;
            SetInvincible(true);
            After(durationInvicible, () => SetInvincible(false));
        }
    }

    private void SetInvincible(bool invincible)
    {
        _isInvincible = invincible;
        Auras.Set(invincibleParticle, invincible);
        RefreshImmunity();
    }

    // The storm and the guard can overlap, and the end of one must not cut the other short.
    private void RefreshImmunity() => UnitStats.CanTakeDamage = !_storm.IsActive && !_isInvincible;

    private void BloodSucking()
    {
        // The target may be gone or dead in mid-storm; that beat of the drain is then lost.
        if (_targetDamage is { IsDead: false } victim)
        {
            Effects.Play("drain", Position);
            this.Drain(victim, bloodSuckingPercent);
        }
    }
}
