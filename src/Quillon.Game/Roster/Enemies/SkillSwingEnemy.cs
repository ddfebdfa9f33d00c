namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Every swing may turn out to be its skill.</summary>
public abstract class SkillSwingEnemy : MeleeEnemy
{
    public float percentSkill = 10;

    /// <summary>What the latest roll chose.</summary>
    protected bool isSkill { get; set; }

    protected override void MeleeAttack() => Swing(ChooseSwing());

    protected string ChooseSwing()
    {
        isSkill = World.Random.Chance(percentSkill);
        return isSkill ? Motions.Skill : Motions.Attack;
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        isSkill = false;
    }
}
