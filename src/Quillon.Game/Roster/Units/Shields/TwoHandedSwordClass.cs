/*
 * Passes percentSkill to SwingOrSkill as the attack starts, and leaves the choice between strike
 * and fan to StrikeOrFan in the damage step.
 */
using Quillon.Scripts.GameEntities.Bullet;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>A great swing sometimes sends out a fan of sword waves.</summary>
public sealed class TwoHandedSwordClass : MeleeUnit
{
    public float percentSkill = 10;
    public int numOfSword;
    public Template<SwordSplash> swordSplash = null!;

    protected override void MeleeAttack()
    {
        PlayAttackSound();
        SwingOrSkill(percentSkill);
    }

    protected override void DamageTarget() => StrikeOrFan(swordSplash, numOfSword);

    protected override void EndAutoAttack()
    {
        base.EndAutoAttack();
        // Cleared as the attack ends, so the flag does not carry over.
        isSkill = false;
    }
}
