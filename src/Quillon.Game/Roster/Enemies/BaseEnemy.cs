using Quillon.Scripts.Combat;
using Quillon.Scripts.Manager;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>A monster. It marches on the keep, and turns aside to fight only while it is in view.</summary>
public abstract class BaseEnemy : HumanBase
{
    public const float GainPerLevel = 0.05f;
    private const float HitVolume = 0.5f;

    /// <summary>Whom its blows land on: its target, or else the keep.</summary>
    protected IDamageable Victim => _target is not null && _targetDamage is { } unit ? unit : _tower;

    protected Vector3 VictimPosition => _target?.Position ?? _tower.Transform.Position;

    protected override Vector3? FacingPoint => VictimPosition;

    /// <summary>How many times its card's health and attack a monster of this level has.</summary>
    public static float LevelFactor(float enemyLevel) => ((enemyLevel - 1) * GainPerLevel) + 1;

    public void SetData(BaseStatData card, float enemyLevel) => SetDataBoss(card, enemyLevel, multiple: 1);

    public void SetDataBoss(BaseStatData card, float enemyLevel, float multiple)
    {
        var factor = LevelFactor(enemyLevel) * multiple;
        Enlist(card, factor, factor, SpawnEnemyManager.instance.enemyList, SpawnManager.instance.unitList);
    }

    public override void TakeDamage(DamageData damage)
    {
        AudioManager.Instance.PlaySoundHit(damage, HitVolume);
        base.TakeDamage(damage);
    }

    protected override void OnStarting()
    {
        base.OnStarting();
        model.LocalPosition = new Vector3(0, FlightHeight, 0);
        model.Face(-Vector3.UnitZ);
        proxy.Face(-Vector3.UnitZ);
    }

    protected override void SearchTarget() { }

    /// <summary>Goes for the nearest unit in chasing range, or else for the keep.</summary>
    protected void Hunt(Vector3 from, float unitStopDistance, float towerStopDistance)
    {
        _curSearchUnitTime = searchUnitTime;
        if (Foes.FindClosest(from, chaseRange) is { } unit)
        {
            Pursue(unit, unitStopDistance);
            return;
        }

        SetTarget(null);
        (boidsAgent.Destination, boidsAgent.StopDistance) = (_tower.Transform.Position, towerStopDistance);
    }

    protected override void Move(float dt) =>
        WalkTo(ChasePoint is { } point && CheckPointInScreenView(Position) ? point : _tower.Transform.Position, dt);

    protected override void Die()
    {
        base.Die();
        OnKilled();
    }

    /// <summary>Counts the kill. It may win the battle, so whatever else a death does must come first.</summary>
    protected virtual void OnKilled() => EvenGlobalManager.Instance.OnKillEnemy.Dispatch();
}
