using R3;

namespace Quillon.Scripts.Combat;

/// <summary>What a blow or a shot looks for on the collider that it touches.</summary>
public interface IDamageable
{
    /// <summary>Every hit, before it is applied.</summary>
    Observable<DamageData> TakeDamageObservable { get; }

    void TakeDamage(DamageData damage);
}
