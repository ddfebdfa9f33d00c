using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Raises a shield now and then, and keeps swinging behind it.</summary>
public class CarlosUnit : MeleeUnit
{
    public float percentSkill = 10;
    public float skillDuration = 2;
    public string? shieldEffect;

    private Shield _shield = null!;

    /// <summary>Runs as the shield goes up.</summary>
    protected virtual void HealAoe() { }

    protected override void StepSkill(float dt) => _shield.Step(dt);

    protected override void OnCreate()
    {
        base.OnCreate();
        _shield = new Shield(this, new SkillRoll(percentSkill, Cooldown.Usual), skillDuration, shieldEffect);
        _shield.Started += HealAoe;
    }
}
