/*
 * Checks health after each physics step and, once it is low enough, raises damage, attack speed
 * and three resistances together. _isRage keeps the bonuses from being added again until ResetCore
 * clears it.
 */
namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Once badly hurt it flies into a rage, which lasts until it dies.</summary>
public class GreatOrcEnemy : RareOrcEnemy
{
    public float healthPercent;
    public float buffAttackPercent;
    public float buffAttackSpeedPercent;
    public float buffResistanceDamagePercent;

    private bool _isRage;

    protected override void OnPhysicsStep(float dt)
    {
        base.OnPhysicsStep(dt);
        // healthPercent is a fraction: 0.25 with Health 200 sets off the rage below 50, but not at
        // 50 itself. A dead orc is also below the mark, hence the IsDead test.
        if (!_isRage && !IsDead && UnitStats.HealthProperty.Value < UnitStats.Health * healthPercent)
        {
            Rage();
        }
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        _isRage = false;
    }

    private void Rage()
    {
        _isRage = true;
        SetBonusDamagePercent(buffAttackPercent);
        SetBonusAtkSpeedPercent(buffAttackSpeedPercent);
        UnitStats.MeleeResistance += buffResistanceDamagePercent;
        UnitStats.BulletResistance += buffResistanceDamagePercent;
        UnitStats.MagicResistance += buffResistanceDamagePercent;
        Auras.Set("rage", shown: true);
    }
}
