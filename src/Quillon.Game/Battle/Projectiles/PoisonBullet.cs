/*
 * Carries a poison to its target along with the direct hit, then despawns even if what it touched
 * can't be hurt.
 */
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.GameEntities.EntityStatusEffect.Effect;

namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>Poisons the first thing that it touches. Its hit is never critical.</summary>
public sealed class PoisonBullet : BaseBullet
{
    /// <summary>
    /// Poison ticks once a second, so 2 seconds at 10 damage deals 10 twice, 20 in all, besides the
    /// hit itself.
    /// </summary>
    public float poisonDuration = 2;
    public float poisonDamage = 10;

    public void SetPoisonEffect(float potency, float duration) => (poisonDamage, poisonDuration) = (potency, duration);

    protected override void DamageTarget(Collider other)
    {
        var poison = new PoisonEffect(new StatusEffectData(poisonDamage, poisonDuration));
        Strike(other, BlowOf(effect: poison) with { CriticalChance = 0 });
        DeSpawn();
    }
}
