using Quillon.Scripts.Combat;
using R3;

namespace Quillon.Scripts.GameEntities;

/// <summary>The hit box on a fighter's model, which is what shots find. Its fighter listens to it while in battle.</summary>
public sealed class HumanDummy : Component, IDamageable
{
    private readonly Subject<DamageData> _takeDamageSubject = new();

    public Observable<DamageData> TakeDamageObservable => _takeDamageSubject;

    public void TakeDamage(DamageData damage) => _takeDamageSubject.OnNext(damage);
}
