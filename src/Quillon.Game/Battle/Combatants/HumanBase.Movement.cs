using Quillon.Scripts.Manager;

namespace Quillon.Scripts.GameEntities;

// Choosing a target, and getting to it.
public abstract partial class HumanBase
{
    public float chaseRange;
    public float attackRange;
    public float searchUnitTime = 5;

    protected const float FollowRate = 2;

    // A figure that stands keeps closer to its steering point, so that a crowd shuffling aside is seen to do it at once.
    private const float StandingFollowRate = 6;
    protected const float TurnRate = 4;

    /// <summary>How far a figure may fall behind its steering point before scenery that holds it fast is let pass.</summary>
    private const float Leash = 3;

    /// <summary>A figure that the scenery lets move no further than this is held fast.</summary>
    private const float HeldFast = 0.001f;

    /// <summary>A step longer than the root of this sets the facing; after a shorter one the proxy's facing is taken.</summary>
    private const float StrideSquared = 0.1f;

    private static readonly Bounds ScreenBand = new(new Vector2(0.05f, 0.1f), new Vector2(0.95f, 0.95f));

    private float _bonusSpeedbyPercent;

    /// <summary>What it walks to and faces.</summary>
    public Transform? _target { get; protected set; }

    /// <summary>Whom it strikes.</summary>
    public HumanBase? _targetDamage { get; protected set; }

    protected float _curSearchUnitTime { get; set; } = 3;

    /// <summary>How far above its proxy the model rides.</summary>
    protected virtual float FlightHeight => 0;

    /// <summary>
    /// Where its target is coming to rest. Two who made for each other's trailing models would walk into one another.
    /// </summary>
    protected Vector3? ChasePoint => _target is null ? null : _targetDamage?.proxy.Position;

    protected bool HasLivingTarget => _target is not null && _targetDamage is { IsDead: false };
    protected bool NeedsTarget => _target is null || _targetDamage is { IsDead: true };
    protected bool SearchIsDue => NeedsTarget || _curSearchUnitTime < 0;

    /// <summary>Makes it go for somebody, as a taunt does.</summary>
    public void SetTarget(HumanBase? target) => (_target, _targetDamage) = (target?.model, target);

    public float GetCurrentSpeed() => Speed * (1 + _bonusSpeedbyPercent);

    public void SetBonusSpeedPercent(float amount)
    {
        _bonusSpeedbyPercent += amount;
        RefreshSpeed();
    }

    public override void Slow(float percent) => SetBonusSpeedPercent(-percent);

    public override void ClearSlow(float percent) => SetBonusSpeedPercent(percent);

    public bool CheckPointInScreenView(Vector3 point) =>
        FieldOfPlay.Current?.WorldToViewport(point) is { Z: > 0 } seen && ScreenBand.Contains(seen.AsVector2());

    public void HoldStill() => boidsAgent.Destination = Position;

    /// <summary>Stands wherever the crowd pushes its steering point, and the figure goes along, facing as it did.</summary>
    protected void StandAside(float dt)
    {
        boidsAgent.Destination = proxy.Position;
        MoveModelTo(Vector3.Lerp(Position, proxy.Position.Raised(FlightHeight), Math.Min(1, StandingFollowRate * dt)));
    }

    /// <summary>One frame of a fighter that is alive, landed and not stunned.</summary>
    protected virtual void Act(float dt)
    {
        SearchTarget();
        Move(dt);
        StepSkill(dt);
        StepAttack(dt);
    }

    protected abstract void SearchTarget();

    protected abstract void Move(float dt);

    protected virtual void StepSkill(float dt) { }

    protected override void OnPhysicsStep(float dt) => _curSearchUnitTime -= dt;

    /// <summary>Takes up a newly found target. Finding the same one again breaks no swing and no pause.</summary>
    protected void Pursue(HumanBase target, float stopDistance)
    {
        if (!(HasLivingTarget && _targetDamage == target))
        {
            SetTarget(target);
            (CurrentActionMode, _isEndAttack) = (ActionMode.IDLE, true);
        }

        (boidsAgent.Destination, boidsAgent.StopDistance) = (target.proxy.Position, stopDistance);
    }

    /// <summary>Heads for a point, and takes the first swing on getting there.</summary>
    protected void WalkTo(Vector3 destination, float dt, float followRate = FollowRate)
    {
        boidsAgent.Destination = destination;
        if (!boidsAgent.IsStopped)
        {
            (CurrentActionMode, _isEndAttack, curAttackTime) = (ActionMode.IDLE, true, 0);
            animator.SetBool(Motions.Run, !boidsAgent.IsWaiting);
        }
        else if (CurrentActionMode == ActionMode.IDLE && _isEndAttack)
        {
            StopMoveAndAttack();
        }

        PlaceModel(Vector3.Lerp(Position, proxy.Position.Raised(FlightHeight), Math.Min(1, followRate * dt)), TurnRate * dt);
    }

    /// <summary>Moves the model, and turns it some of the way toward where it is going.</summary>
    protected void PlaceModel(Vector3 position, float turn)
    {
        var step = position - Position;
        MoveModelTo(position);
        model.TurnToward(step.LengthSquared() > StrideSquared ? step.OnGround() : proxy.Forward, turn);
    }

    /// <summary>
    /// The figure trails its steering point, and would cut the corners round scenery if it were not kept out. Where the scenery
    /// holds it fast while that point is well away, the point has squeezed through a gap too narrow for the figure; the figure
    /// follows it through, rather than stand there for good out of everybody's reach.
    /// </summary>
    private void MoveModelTo(Vector3 position)
    {
        var kept = World.Physics.KeepClear(Position, position, boidsAgent.Radius);
        var isHeldFast = IsFurther(position, HeldFast) && !IsFurther(kept, HeldFast) && IsFurther(proxy.Position, Leash);
        model.Position = isHeldFast
            ? World.Physics.WayThrough(Position, proxy.Position, boidsAgent.Radius) with { Y = position.Y }
            : kept;
    }

    private bool IsFurther(Vector3 point, float distance) => (point - Position).OnGround().LengthSquared() > distance * distance;

    private void RefreshSpeed() => boidsAgent.Speed = IsStunned ? 0 : GetCurrentSpeed();
}
