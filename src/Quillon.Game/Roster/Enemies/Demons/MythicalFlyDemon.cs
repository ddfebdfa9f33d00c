/*
 * Extends the Buff and DeBuff pair with a damage bonus, so one change of ground switches attack
 * speed and damage together.
 */
namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Burning ground also makes it hit harder.</summary>
public class MythicalFlyDemon : GreatFlyDemon
{
    public float buffAttack;

    protected override void Buff()
    {
        base.Buff();
        SetBonusDamagePercent(buffAttack);
    }

    protected override void DeBuff()
    {
        base.DeBuff();
        SetBonusDamagePercent(-buffAttack);
    }
}
