using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Never moves, and never harms the keep: it strikes the nearest unit within its reach from where it stands.</summary>
public abstract class RootedEnemy : CastingMeleeEnemy
{
    /// <summary>Shown under a victim who stands further off than it can lunge.</summary>
    public string? reachEffect;

    private const float ReachEffectRadius = 1.5f;

    protected override void OnCreate()
    {
        base.OnCreate();
        boidsAgent.Immovable = true;
    }

    // It may have come up under a turret, and cannot walk out.
    protected override void AddToList()
    {
        base.AddToList();
        boidsAgent.StepClear();
        model.Position = proxy.Position;
    }

    protected override void SearchTarget()
    {
        if (SearchIsDue)
        {
            _curSearchUnitTime = searchUnitTime;
            SetTarget(Foes.FindClosest(Position, chaseRange));
            CurrentActionMode = _target is null ? ActionMode.IDLE : ActionMode.ATTACKING;
            _isEndAttack |= _target is not null;
        }
    }

    protected override void Move(float dt) { }

    protected override void DamageTarget()
    {
        if (IsSwinging && Geometry.GroundDistanceSquared(Position, VictimPosition) > attackRange * attackRange)
        {
            Spells.ShowArea(reachEffect, VictimPosition, ReachEffectRadius);
        }

        base.DamageTarget();
    }
}
