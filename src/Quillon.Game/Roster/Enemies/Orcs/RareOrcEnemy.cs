using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>With a unit to fight, it now and then whirls and hits everyone round it.</summary>
public class RareOrcEnemy : MeleeEnemy
{
    public float percentSkill = 10;
    public float skillDuration = 2;
    public float skillRange = 5;
    public float tickRate = 0.2f;
    public string? whirlEffect;

    private Storm _whirl = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        var roll = new SkillRoll(percentSkill, Cooldown.Usual);
        _whirl = new Storm(this, roll, skillDuration, skillRange, tickRate, whirlEffect) { DamageMultiple = 1, WindsUp = true };
        _whirl.Started += () => _isEndAttack = false;
        // The attack timer counts this whole frame still, so the pause starts where the whirl ran out.
        _whirl.Ended += () => EndSwing(-_whirl.IntoFrame);
    }

    protected override void StepSkill(float dt) => _whirl.Step(dt, canStart: _target is not null);

    protected override void StepAttack(float dt)
    {
        if (!_whirl.IsActive)
        {
            base.StepAttack(dt);
        }
    }

    protected override void OnPhysicsStep(float dt)
    {
        base.OnPhysicsStep(dt);
        _whirl.StepHits(dt);
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        _whirl.Reset();
    }
}
