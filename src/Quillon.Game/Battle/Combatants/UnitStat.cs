using Quillon.Scripts.Combat;
using R3;

namespace Quillon.Scripts.GameEntities;

/// <summary>The health, shield and resistances of one life of a combatant.</summary>
public sealed class UnitStat(float health, float attack, UnitCore unitCore)
{
    /// <summary>The most health it can have.</summary>
    public float Health { get; } = health;

    public float Attack => attack;
    public bool CanTakeDamage { get; set; } = true;

    /// <summary>Multiplies every hit. Bleeding raises it; below 1 it counts as 1.</summary>
    public float DamageIncrease { get; set; } = 1;

    public float MeleeResistance { get; set; }
    public float BulletResistance { get; set; }
    public float MagicResistance { get; set; }

    /// <summary>Shield points, used up before health.</summary>
    public float Defense { get; set; }

    /// <summary>The health it has now, which can fall below 0.</summary>
    public ReactiveProperty<float> HealthProperty { get; } = new(health);

    public void TakeDamage(DamageData damage)
    {
        if (!CanTakeDamage)
        {
            unitCore.FloatingDamage(0, damage.isCritical);
            return;
        }

        var amount = CalculateDamage(damage);
        Lose(amount);
        if (amount > 0 && damage.Type is not (DamageType.Poison or DamageType.Fire))
        {
            unitCore.FloatingDamage(amount, damage.isCritical);
        }
    }

    /// <summary>Damage that no resistance lessens and no wound worsens.</summary>
    public void TakeDamage(float amount)
    {
        var taken = CanTakeDamage ? amount : 0;
        Lose(taken);
        unitCore.FloatingDamage(taken, isCritical: false);
    }

    public float CalculateDamage(DamageData damage)
    {
        var resistance = damage.Type switch
        {
            DamageType.Melee => MeleeResistance,
            DamageType.Bullet => BulletResistance,
            DamageType.Poison or DamageType.Fire => MagicResistance,
            _ => 0,
        };
        return Math.Max(DamageIncrease, 1) * damage.Damage * (1 - Math.Min(resistance, 1));
    }

    /// <summary>Comes back with this fraction of full health, and no shield, wound or immunity.</summary>
    public void ReviveHealth(float percent)
    {
        (CanTakeDamage, DamageIncrease, Defense) = (true, 1, 0);
        HealthProperty.OnNext(Health * percent);
    }

    private void Lose(float amount)
    {
        var absorbed = Math.Min(amount, Defense);
        Defense -= absorbed;
        HealthProperty.Value -= amount - absorbed;
    }
}
