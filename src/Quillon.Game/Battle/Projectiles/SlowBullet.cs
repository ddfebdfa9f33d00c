using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.GameEntities.EntityStatusEffect.Effect;

namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>Bursts on whatever it touches, and slows every foe that is near.</summary>
public sealed class SlowBullet : BurstingBullet
{
    public float slowPotency;
    public float slowDuration;

    public void SetSlowData(float potency, float duration) => (slowPotency, slowDuration) = (potency, duration);

    protected override void DamageTarget(Collider other) =>
        Burst(other, BlowOf(effect: new SlowEffect(new StatusEffectData(slowPotency, slowDuration))));
}
