namespace Quillon.Scripts.GameEntities.EntityStatusEffect;

public enum StatusEffect
{
    None,
    Poison,
    Slow,
    Stun,
    Bleed,
    Burning,
    Bomb,
}

/// <summary>How strong an effect is, and how many seconds it lasts.</summary>
public readonly record struct StatusEffectData(float Potency, float Duration);

/// <summary>What a hit can carry besides its damage.</summary>
public interface IStatusEffect
{
    bool ApplyEffect(IEffectReceiver receiver);
}

/// <summary>Something that can be under status effects, one of each kind.</summary>
public interface IEffectReceiver
{
    BaseStatusResolver? GetStatusMeter(StatusEffect kind);

    bool AddEffect(BaseStatusResolver resolver);

    void RemoveEffect(StatusEffect kind);

    void TickEffect();
}
