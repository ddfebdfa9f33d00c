using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Raises a shield now and then, and keeps swinging behind it.</summary>
public abstract class ShieldedEnemy(Cooldown cooldown) : MeleeEnemy
{
    public float percentSkill = 10;
    public float skillDuration = 2;
    public string? shieldEffect;

    protected Shield Shield => field ??= new Shield(this, new SkillRoll(percentSkill, cooldown), skillDuration, shieldEffect);

    protected override void StepSkill(float dt) => Shield.Step(dt);
}
