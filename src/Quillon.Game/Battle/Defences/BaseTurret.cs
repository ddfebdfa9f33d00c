/*
 * Turns a card's stats into a steady run of shots. Until SetData has run, OnFrame returns at once.
 * After that each frame keeps or picks a target, advances the shot clock, turns toward the target
 * and, when a shot is due, passes the target's body to RangeAttack, which a subclass can replace
 * to fire differently.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.Manager;

namespace Quillon.Scripts.GameEntities.Base;

/// <summary>Stands by the keep and, once given its card, shoots at the nearest monster. Nothing can hurt it.</summary>
public class BaseTurret : UnitCore
{
    /// <summary>The name of its model.</summary>
    public string figure = "";
    public Template<BaseBullet> prefab = null!;
    public float attackRange;
    public float projectileSpeed = 20;
    public float searchUnitTime = 5;

    protected const float Volume = 0.5f;
    private const float TurnRate = 12;

    private ModelView _view = null!;
    private float curAttackTime;
    private float _curSearchUnitTime = 3;
    private bool _isInGame;

    public HumanBase? _targetDamage { get; private set; }

    protected Vector3 firePoint => Vector3.Transform(_view.Model.Socket("firePoint"), Transform.Matrix);

    public void SetData(BaseStatData stats, BuildingDataItem item)
    {
        (Attack, AttackSpeed) = (stats.Attack * item.Strength(), stats.AttackSpeed);
        (CriticalChance, CriticalDamage) = (stats.CriticalChance, stats.CriticalDamage);
        // Has to follow the stats above, which it divides.
        CalculateDamageValue();
        UnitStats = new UnitStat(Hp, Attack, this);
        _isInGame = true;
    }

    public void SetTag(string tag) => Entity.Tag = tag;

    public override void TakeDamage(DamageData damage) { }

    protected virtual void RangeAttack(Vector3 aim)
    {
        AudioManager.Instance.PlaySound(SOUNDTYPE.TOWERARROW, Volume);
        this.Shoot(prefab, firePoint, aim, projectileSpeed);
    }

    /// <summary>
    /// Spreads damage per second over the shots: Attack 30 at AttackSpeed 2 gives 15 a shot, one
    /// every half second.
    /// </summary>
    protected override void CalculateDamageValue() => Damage = Attack / AttackSpeed;

    /// <summary>
    /// A reused turret stays idle until SetData runs again.
    /// </summary>
    protected override void ResetCore() => (_isInGame, _targetDamage) = (false, null);

    protected override void OnCreate()
    {
        base.OnCreate();
        _view = Entity.AddModel(figure);
        Entity.Add(new Obstacle { Radius = _view.Model.Radius });
    }

    protected override void OnPhysicsStep(float dt) => _curSearchUnitTime -= dt;

    protected override void OnFrame(float dt)
    {
        if (!_isInGame)
        {
            return;
        }

        SearchTarget();
        // What the pause is over by is kept, so that it shoots as often at any frame rate.
        var interval = 1 / AttackSpeed;
        var isDue = (curAttackTime += dt) >= interval;
        // With an interval of 0.5, a clock at 0.6 fires and keeps 0.1. The cap lets one long frame
        // leave at most one more shot in hand. Without a target a due shot is still spent, so
        // waiting saves up nothing.
        curAttackTime = isDue ? Math.Min(curAttackTime - interval, interval) : curAttackTime;
        if (_targetDamage is not { } target)
        {
            return;
        }

        Transform.TurnToward((target.Position - Transform.Position).OnGround(), TurnRate * dt);
        if (isDue)
        {
            Entity.Get<Animator>().SetTrigger(Motions.Attack);
            RangeAttack(target.body);
        }
    }

    private void SearchTarget()
    {
        // A null target passes this test too, so a turret without one searches every frame. A
        // living target is kept until the timer falls below 0, even if it has left attackRange
        // meanwhile.
        if (_targetDamage is not { IsDead: false } || _curSearchUnitTime < 0)
        {
            _curSearchUnitTime = searchUnitTime;
            _targetDamage = SpawnEnemyManager.instance.enemyList.FindClosest(Transform.Position, attackRange);
        }
    }
}
