namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Charges, and does not use its claws until the charge has landed.</summary>
public class RareCrabMonster : ChargingEnemy
{
    protected override void StartAttack()
    {
        if (!firstAttack)
        {
            MeleeAttack();
        }
    }
}
