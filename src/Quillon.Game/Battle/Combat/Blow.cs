using Quillon.Scripts.GameEntities.EntityStatusEffect;

namespace Quillon.Scripts.Combat;

/// <summary>A hit that has not been rolled for yet. One blow can be dealt to many, and each gets a roll of its own.</summary>
public readonly record struct Blow(
    float Damage,
    Entity? ImpactObject,
    DamageType Type,
    float CriticalChance = 0,
    float CriticalDamage = 1,
    IStatusEffect? Effect = null)
{
    public DamageData Roll()
    {
        var isCritical = CriticalChance > 0 && World.Current.Random.Value < CriticalChance;
        return new DamageData(isCritical ? Damage * CriticalDamage : Damage, ImpactObject, Type, Effect, isCritical);
    }

    public void DealTo(IDamageable victim) => victim.TakeDamage(Roll());

    public void DealTo(IReadOnlyList<IDamageable> victims)
    {
        for (var i = 0; i < victims.Count; i++)
        {
            DealTo(victims[i]);
        }
    }
}
