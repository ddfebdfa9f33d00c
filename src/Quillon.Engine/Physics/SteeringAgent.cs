namespace Quillon.Engine.Physics;

/// <summary>Walks its entity over the ground toward a destination, round obstacles and other agents.</summary>
public sealed class SteeringAgent : Component
{
    /// <summary>How far past its stop distance an agent that has arrived may be jostled before it sets off again.</summary>
    public const float Slack = 0.5f;

    private const float Tolerance = 0.05f;

    private Patience _patience = new();
    private Vector3? _destination;
    private bool _arrived;
    private (Vector3 Destination, float Radius, int Changes) _depthAsked;
    private float _depth;

    /// <summary>Where to go; its height is ignored. An agent that has been given none stands where it is.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Transform.Position;
        set
        {
            // A target that merely moves is still the same errand.
            if (_destination is not { } old || Geometry.GroundDistanceSquared(old, value) > Slack * Slack)
            {
                StartAfresh();
            }

            _destination = value;
        }
    }

    public float StopDistance
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                StartAfresh();
            }
        }
    }

    public float Speed { get; set; }
    public float Radius { get; set; } = 0.5f;

    /// <summary>Neither walks nor gives way, just as at a speed of 0.</summary>
    public bool Immovable
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                World.Physics.Crowd.Recount(this);
            }
        }
    }

    /// <summary>Placed only in the world's pen, and never pushed out of it, though it may walk out.</summary>
    public bool Penned { get; set; }

    /// <summary>Whether it has nowhere to go or is near enough. Always up to date.</summary>
    public bool IsStopped => IsStoppedAt(Transform.Position);

    /// <summary>Whether it has not arrived, but stands in a queue until there is room.</summary>
    public bool IsWaiting => Patience.IsWaiting && !IsStopped;

    internal ref Patience Patience => ref _patience;

    /// <summary>The stop distance, or more where an obstacle lets it come no nearer.</summary>
    internal float Reach => Math.Max(StopDistance, DepthAtDestination() is > 0 and var depth ? depth + Slack : Tolerance);

    /// <summary>Whether it is stopped, for one that already knows where it stands, which takes its parent's placement.</summary>
    internal bool IsStoppedAt(Vector3 position)
    {
        if (_destination is not { } destination)
        {
            return true;
        }

        var distance = (destination - position).OnGround().Length() - (_arrived ? Slack : 0);
        return _arrived = distance <= StopDistance || distance <= Reach;
    }

    /// <summary>
    /// Puts it on the nearest clear ground at once, if it stands in an obstacle. Those that can move get out by themselves.
    /// </summary>
    public void StepClear() =>
        Transform.Position = World.Physics.Crowd.Obstacles.Confine(Transform.Position, Transform.Position, Radius);

    protected override void OnEnable()
    {
        World.Physics.Crowd.Agents.Add(this);
        World.Physics.Crowd.Recount(this);
    }

    protected override void OnDisable()
    {
        World.Physics.Crowd.Agents.Remove(this);
        World.Physics.Crowd.Recount(this);
        _destination = null;
        StartAfresh();
    }

    // Asked several times a step, while the destination and the obstacles seldom change.
    private float DepthAtDestination()
    {
        var obstacles = World.Physics.Crowd.Obstacles;
        var asked = (Destination, Radius, obstacles.Changes);
        if (asked != _depthAsked)
        {
            (_depthAsked, _depth) = (asked, obstacles.Depth(asked.Destination, Radius));
        }

        return _depth;
    }

    private void StartAfresh()
    {
        _arrived = false;
        Patience.Reset();
    }
}
