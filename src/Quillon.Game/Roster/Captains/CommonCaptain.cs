using Quillon.Scripts.GameEntities.Bullet;

namespace Quillon.Scripts.GameEntities.Captain;

/// <summary>A swordsman whose swing sometimes sends out a fan of waves.</summary>
public sealed class CommonCaptain : BaseCaptain
{
    public int numOfSword;
    public Template<SwordSplash> swordSplash = null!;

    protected override void StartAttack() => SwingOrSkill(percentSkill);

    protected override void DamageTarget() => StrikeOrFan(swordSplash, numOfSword);

    protected override void EndAutoAttack()
    {
        base.EndAutoAttack();
        isSkill = false;
    }
}
