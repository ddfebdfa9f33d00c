/*
 * Raises Defense by a share of Health whenever a swing rolls the skill.
 */
namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Gains shield points with every slam.</summary>
public class GreatBlackNightEnemy : RareBlackKnightEnemy
{
    public float defensePercent = 0.05f;

    protected override void MeleeAttack()
    {
        base.MeleeAttack();
        // The base call makes the roll, so isSkill is read after it. With Health 100, the default
        // 0.05 adds 5.
        if (isSkill)
        {
            UnitStats.Defense += UnitStats.Health * defensePercent;
        }
    }
}
