using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities.EntityStatusEffect.EffectResolver;

namespace Quillon.Scripts.GameEntities.EntityStatusEffect.Effect;

/// <summary>An effect takes hold only if none of its kind is running: it is never refreshed and never stacks.</summary>
public abstract class BaseEffect(StatusEffect kind, StatusEffectData data, Func<BaseStatusResolver> makeResolver) : IStatusEffect
{
    public bool ApplyEffect(IEffectReceiver receiver)
    {
        if (receiver.GetStatusMeter(kind) is not null)
        {
            return true;
        }

        var resolver = makeResolver();
        (resolver.Effect, resolver.Potency, resolver.Duration) = (kind, data.Potency, data.Duration);
        return receiver.AddEffect(resolver);
    }
}

/// <summary>Every hit does more damage, by the fraction that is its potency.</summary>
public sealed class BleedEffect(StatusEffectData data)
    : BaseEffect(StatusEffect.Bleed, data, static () => new BleedEffectResolver());

/// <summary>Takes a fraction off the speed.</summary>
public sealed class SlowEffect(StatusEffectData data)
    : BaseEffect(StatusEffect.Slow, data, static () => new SlowEffectResolver());

/// <summary>Stops a fighter altogether. It counts as a slow, so the two exclude each other.</summary>
public sealed class StunEffect(StatusEffectData data)
    : BaseEffect(StatusEffect.Slow, data, static () => new StunEffectResolver());

/// <summary>Deals its potency once a second.</summary>
public sealed class PoisonEffect(StatusEffectData data)
    : BaseEffect(
        StatusEffect.Poison, data, static () => new DotEffectResolver(POISON_TICK_TIME, DamageType.Poison, "status-poison"))
{
    private const float POISON_TICK_TIME = 1;
}
