using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities.Base;
using R3;

namespace Quillon.Scripts.GameEntities;

/// <summary>
/// A fighter of either side. This file is its life: it drops onto the field, joins its side, acts every frame, dies and goes
/// back to the pool. The steering agent moves an unseen proxy, and the model eases after it.
/// </summary>
public abstract partial class HumanBase : UnitCore
{
    /// <summary>The name of its model.</summary>
    public string figure = "";

    public float deathBodyExistTime = 2;

    private const string ShieldPointsAura = "barrier";

    // However crowded the spot it is dropped on, it is never dropped further from it than this.
    private const float FarthestShift = 12;

    private HumanDummy _humanDummy = null!;
    private Body _rigid = null!;
    private bool _inBattle;

    // Whether the shield's aura shows, kept here because it is asked after every frame and seldom changes.
    private bool _shieldShown;

    /// <summary>It has died or been put away, which is the end of any skill that it has running.</summary>
    public event Action? LeftField;

    /// <summary>Also true while it waits in the pool, so that nobody keeps it as a target.</summary>
    public bool IsDead { get; private set; }

    public bool IsStunned { get; private set; }
    public bool grounded { get; private set; }
    public Side Allies { get; private set; } = null!;
    public Side Foes { get; private set; } = null!;

    protected Tower _tower { get; private set; } = null!;

    /// <summary>How much longer the body lies there.</summary>
    protected float _curDeadTime { get; set; }

    protected bool CanAct => !IsDead && !IsStunned && grounded;

    public void SetTower(Tower tower) => _tower = tower;

    public void SetTag(string tag) => Entity.Tag = model.Entity.Tag = tag;

    /// <summary>
    /// Lets it fall into the battle, from over the nearest ground that no building or caster stands on. One that never moves
    /// takes up that ground at once, so that nobody else is dropped onto it while it falls.
    /// </summary>
    public void DropIn(string tag, Tower tower, float height)
    {
        SetTag(tag);
        SetTower(tower);
        Transform.Position = ClearGround().Raised(height);
        boidsAgent.Enabled |= boidsAgent.Immovable;
    }

    /// <summary>The nearest ground to a point, within reach of it, where it could land and stay, if there is any.</summary>
    public Vector3? LandingNear(Vector3 point, float reach) => World.Physics.FreeGroundNear(boidsAgent, point, reach);

    public override void Stun() => SetStunned(true);

    public override void ClearStun() => SetStunned(false);

    /// <summary>Where it stands, or the nearest ground to it that no building or caster takes up.</summary>
    protected Vector3 ClearGround()
    {
        var spot = proxy.Position;
        return LandingNear(spot, FarthestShift) ?? World.Physics.KeepClear(spot, spot, boidsAgent.Radius);
    }

    /// <summary>Takes the stats of a card, and starts a life with them.</summary>
    protected void Enlist(BaseStatData card, float healthMultiple, float attackMultiple, Side allies, Side foes)
    {
        (Hp, Attack) = (card.Hp * healthMultiple, card.Attack * attackMultiple);
        (AttackSpeed, Speed) = (card.AttackSpeed, card.Speed);
        (CriticalChance, CriticalDamage) = (card.CriticalChance, card.CriticalDamage);
        (Allies, Foes) = (allies, foes);
        OnStarting();
    }

    protected virtual void OnStarting()
    {
        UnitStats = new UnitStat(Hp, GetCurrentAttack(), this);
        CalculateDamageValue();
        (IsDead, IsStunned, _inBattle) = (false, false, true);
        boidsAgent.StopDistance = attackRange;
        RefreshSpeed();
        _humanDummy.TakeDamageObservable.Subscribe(this, static (hit, self) => self.TakeDamage(hit)).EndWith(this);
        HealthObservable.Subscribe(this, static (health, self) => self.DieAt(health)).EndWith(this);
    }

    /// <summary>Runs once for each death.</summary>
    protected virtual void Die()
    {
        IsDead = true;
        _curDeadTime = deathBodyExistTime;
        animator.SetTrigger(Motions.Death);
        Auras.HideAll();
        _shieldShown = false;
        LeaveField();
    }

    /// <summary>Runs when the body has lain long enough.</summary>
    protected virtual void DeSpawn() => SimplePool.Despawn(Entity);

    /// <summary>Comes back to life where it fell, with a fraction of its health.</summary>
    protected void RiseAgain(float healthFraction)
    {
        ClearEffects();
        UnitStats.ReviveHealth(healthFraction);
        (IsDead, CurrentActionMode, _isEndAttack) = (false, ActionMode.IDLE, true);
        AddToList();
    }

    /// <summary>Joins its side, and becomes something to bump into and to shoot at.</summary>
    protected virtual void AddToList()
    {
        proxy.Position = Position.OnGround();
        boidsAgent.Enabled = collider.Enabled = true;
        Allies.Add(this);
    }

    protected sealed override void OnFrame(float dt)
    {
        TickEffect();
        if (CanAct)
        {
            ShowShield(UnitStats.Defense > 0);
            Act(dt);
        }
        else if (IsDead && Entity.IsLive && (_curDeadTime -= dt) <= 0)
        {
            DeSpawn();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LeaveField();
        (IsDead, _inBattle, _shieldShown) = (true, false, false);
    }

    protected override void ResetCore()
    {
        proxy.LocalPosition = model.LocalPosition = Vector3.Zero;
        proxy.LocalRotation = model.LocalRotation = Quaternion.Identity;
        (_rigid.IsKinematic, grounded, IsDead, IsStunned) = (false, false, false, false);
        (_bonusAtkbyPercent, _bonusAtkSpeedbyPercent, _bonusSpeedbyPercent) = (0, 0, 0);
        (CurrentActionMode, _isEndAttack, curAttackTime) = (ActionMode.IDLE, true, 0);
        (_target, _targetDamage) = (null, null);
    }

    private void ShowShield(bool shown)
    {
        if (shown != _shieldShown)
        {
            Auras.Set(ShieldPointsAura, shown);
            _shieldShown = shown;
        }
    }

    private void Land(Collider ground)
    {
        if (_inBattle && !grounded && ground.Entity.Tag == Tags.Ground)
        {
            (_rigid.IsKinematic, grounded) = (true, true);
            Effects.Play("land-dust", Position);
            AddToList();
        }
    }

    private void DieAt(float health)
    {
        if (health <= 0 && !IsDead)
        {
            Die();
        }
    }

    private void LeaveField()
    {
        boidsAgent.Enabled = collider.Enabled = false;
        Allies?.Remove(this);
        LeftField?.Invoke();
    }

    private void SetStunned(bool stunned)
    {
        IsStunned = stunned;
        animator.SetBool(Motions.Stun, stunned);
        RefreshSpeed();
    }
}
