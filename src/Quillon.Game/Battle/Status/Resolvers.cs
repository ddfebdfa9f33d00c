using Quillon.Scripts.Combat;

namespace Quillon.Scripts.GameEntities.EntityStatusEffect.EffectResolver;

/// <summary>A wound that is open.</summary>
public sealed class BleedEffectResolver() : BaseStatusResolver("status-bleed")
{
    protected override void Apply() => _unitCore.Bleed(Potency);

    protected override void Undo() => _unitCore.ClearBleed(Potency);
}

/// <summary>A slow that is running.</summary>
public sealed class SlowEffectResolver() : BaseStatusResolver("status-slow")
{
    protected override void Apply() => _unitCore.Slow(Potency);

    protected override void Undo() => _unitCore.ClearSlow(Potency);
}

/// <summary>A stun that is running.</summary>
public sealed class StunEffectResolver() : BaseStatusResolver("status-stun")
{
    protected override void Apply() => _unitCore.Stun();

    protected override void Undo() => _unitCore.ClearStun();
}

/// <summary>Damage over time: once for each whole tick of its duration, and at least once.</summary>
public sealed class DotEffectResolver(float dotTick, DamageType damageType, string aura) : BaseStatusResolver(aura)
{
    private float _timeTick;

    public override void Tick(float deltaTime)
    {
        if (_timeTick >= _unitCore.World.Time.Now)
        {
            return;
        }

        _unitCore.TakeDamage(new DamageData(Potency, null, damageType));
        Apply();
        Duration -= dotTick;
        if (dotTick > Duration)
        {
            Clear();
        }
    }

    protected override void Apply() => _timeTick = _unitCore.World.Time.Now + dotTick;
}
