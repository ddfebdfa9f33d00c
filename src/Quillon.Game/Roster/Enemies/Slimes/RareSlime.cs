/*
 * Listens to its own damage stream from the start and hands each hit to Reflect, which returns a
 * share to the source while the shield is up.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using R3;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>While its shield is up, part of every hit goes back to whoever dealt it.</summary>
public class RareSlime : CommonSlime
{
    public float reflectPercent;

    protected override void OnStarting()
    {
        base.OnStarting();
        TakeDamageObservable.Subscribe(this, static (hit, self) => self.Reflect(hit)).EndWith(this);
    }

    private void Reflect(DamageData hit)
    {
        // Poison sends nothing back, and neither does reflected damage, or two such slimes could
        // bounce one hit to and fro.
        if (Shield.IsActive && !IsDead
            && hit is { Damage: > 0, Type: not (DamageType.Poison or DamageType.Reflect), ImpactObject.IsLive: true }
            && hit.ImpactObject.Find<IDamageable>() is { } attacker)
        {
            Effects.Play("reflect", attacker is HumanBase fighter ? fighter.body : body);
            // reflectPercent is a plain factor: 0.25 turns a hit of 40 into 10.
            attacker.TakeDamage(new DamageData(hit.Damage * reflectPercent, Entity, DamageType.Reflect));
        }
    }
}
