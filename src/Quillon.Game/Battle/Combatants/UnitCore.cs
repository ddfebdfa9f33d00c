using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using R3;

namespace Quillon.Scripts.GameEntities;

/// <summary>Anything in a battle that has stats: fighters, monsters, the keep and its turrets.</summary>
public abstract class UnitCore : Component, IDamageable, IEffectReceiver
{
    public float Hp;

    /// <summary>Damage per second of fighting; see <see cref="Damage"/> for one blow.</summary>
    public float Attack;

    public float AttackSpeed;
    public float Speed;
    public float CriticalChance;
    public float CriticalDamage;

    private readonly Subject<DamageData> _takeDamageSubject = new();
    private readonly StatusEffectController _statusEffectController;
    private bool _isReset;

    // Few wear an effect at any one time, so the rest need not look at their list every frame.
    private bool _mayHaveEffects;

    protected UnitCore() => _statusEffectController = new StatusEffectController(this);

    /// <summary>Made anew for each life, by the set-up from a card.</summary>
    public UnitStat UnitStats { get; protected set; } = null!;

    public float Damage { get; protected set; }
    public Auras Auras { get; protected set; } = null!;
    public Observable<DamageData> TakeDamageObservable => _takeDamageSubject;
    public Observable<float> HealthObservable => UnitStats.HealthProperty;

    /// <summary>When it was last hit, on the game's clock. Only the camera asks, to keep whatever is being hit in view.</summary>
    public float LastHitAt { get; private set; } = float.NegativeInfinity;

    /// <summary>This combatant's blow, with its own chance of a critical hit.</summary>
    public Blow BlowOf(DamageType type, float multiple = 1, IStatusEffect? effect = null) =>
        new(Damage * multiple, Entity, type, CriticalChance, CriticalDamage, effect);

    public virtual void TakeDamage(DamageData damage)
    {
        LastHitAt = World.Time.Now;
        _takeDamageSubject.OnNext(damage);
        UnitStats.TakeDamage(damage);

        // The hit may have ended the battle, and sent its victim back to the pool.
        if (Entity.IsLive)
        {
            damage.Effect?.ApplyEffect(this);
        }
    }

    public virtual void FloatingDamage(float damage, bool isCritical) { }

    public void Heal(float percent) => FixHeal(UnitStats.Health * percent / 100);

    public void FixHeal(float amount) => UnitStats.HealthProperty.Value = WithinHealth(UnitStats.HealthProperty.Value + amount);

    /// <summary>Loses a percentage of its full health, and returns the amount for the attacker to heal by.</summary>
    public float SuckBlood(float percent)
    {
        var amount = WithinHealth(UnitStats.Health * percent / 100);
        UnitStats.TakeDamage(amount);
        return amount;
    }

    public virtual void Stun() { }

    public virtual void ClearStun() { }

    public virtual void Slow(float percent) { }

    public virtual void ClearSlow(float percent) { }

    public void Bleed(float percent) => UnitStats.DamageIncrease += percent;

    public void ClearBleed(float percent) => UnitStats.DamageIncrease -= percent;

    public BaseStatusResolver? GetStatusMeter(StatusEffect kind) => _statusEffectController.GetStatusMeter(kind);

    public bool AddEffect(BaseStatusResolver resolver)
    {
        _mayHaveEffects = true;
        return _statusEffectController.AddEffect(resolver);
    }

    public void RemoveEffect(StatusEffect kind) => _statusEffectController.RemoveEffect(kind);

    public void TickEffect()
    {
        if (_mayHaveEffects)
        {
            _statusEffectController.TickEffect();
            _mayHaveEffects = _statusEffectController.HasEffects;
        }
    }

    protected void ClearEffects() => _statusEffectController.ClearAll();

    protected virtual void CalculateDamageValue() => Damage = Attack;

    /// <summary>Runs when the pool hands out a combatant that has been used before.</summary>
    protected virtual void ResetCore() { }

    protected override void OnCreate() => Auras = new Auras(Entity);

    protected override void OnEnable()
    {
        if (_isReset)
        {
            ResetCore();
        }
    }

    protected override void OnFrame(float dt) => TickEffect();

    protected override void OnDisable()
    {
        (_isReset, LastHitAt) = (true, float.NegativeInfinity);
        ClearEffects();
        Auras.HideAll();
    }

    private float WithinHealth(float amount) => Math.Min(Math.Max(amount, 1), UnitStats.Health);
}
