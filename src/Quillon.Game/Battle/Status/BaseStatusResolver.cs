namespace Quillon.Scripts.GameEntities.EntityStatusEffect;

/// <summary>One effect at work on one combatant. It shows an aura, and undoes its change when its time is up.</summary>
public abstract class BaseStatusResolver(string aura)
{
    public StatusEffect Effect { get; set; }
    public float Potency { get; set; }

    /// <summary>The seconds that are left.</summary>
    public float Duration { get; set; }

    protected UnitCore _unitCore { get; private set; } = null!;

    public void Initialize(UnitCore unitCore)
    {
        _unitCore = unitCore;
        unitCore.Auras.Set(aura, shown: unitCore is not HumanBase { IsDead: true });
        Apply();
    }

    public virtual void Tick(float deltaTime)
    {
        if (Duration < 0)
        {
            Clear();
        }
        else
        {
            Duration -= deltaTime;
        }
    }

    public void Clear()
    {
        Undo();
        _unitCore.Auras.Set(aura, shown: false);
        _unitCore.RemoveEffect(Effect);
    }

    protected abstract void Apply();

    protected virtual void Undo() { }
}
