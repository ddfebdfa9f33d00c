namespace Quillon.Engine.Physics;

/// <summary>What an agent is doing, from the readiest to give way to the least.</summary>
internal enum Stance
{
    Walking,
    Waiting,
    Stopped,
    Pinned,
}

/// <summary>An agent as it stood when the step began, flat on the ground. Everyone steers by the same picture.</summary>
internal readonly struct Walker
{
    // A chaser may come this much nearer than it must, so that it arrives before it is pushed back.
    private const float ChaseMargin = 0.8f;

    // An agent this many times as wide as another shoulders it aside.
    private const float ShovingRatio = 1.6f;

    // Figures are taller than they are wide, so a column that marched shoulder to shoulder would be seen as one lump.
    private const float MarchingRoom = 1.35f;

    public readonly SteeringAgent Agent;
    public readonly Vector3 Position;
    public readonly Vector3 Goal;
    public readonly float Radius;
    public readonly float Reach;
    public readonly Stance Stance;

    public Walker(SteeringAgent agent)
    {
        Agent = agent;
        Position = agent.Transform.Position.OnGround();
        Goal = agent.Destination.OnGround();
        Radius = agent.Radius;
        Reach = agent.Reach;
        Stance = StanceOf(agent, Position);
    }

    /// <summary>The room that two would like: their radii, and a little more on the march.</summary>
    public float ElbowRoom(in Walker other) =>
        (Radius + other.Radius) * (Stance == Stance.Walking && other.Stance == Stance.Walking ? MarchingRoom : 1);

    /// <summary>How far apart two keep: their elbow room, or less where that would hold one of them off its goal.</summary>
    public float SpacingFrom(in Walker other) => Math.Min(ElbowRoom(other), Math.Min(RoomFor(other), other.RoomFor(this)));

    public bool MeetsHeadOn(in Walker other) =>
        Stance == Stance.Walking && other.Stance == Stance.Walking
        && Vector3.Dot(Goal - Position, other.Goal - other.Position) < 0;

    public bool Shoves(in Walker other) => Radius > other.Radius * ShovingRatio && other.Stance != Stance.Pinned;

    /// <summary>Whether the other is queuing, or holds a place at this one's goal, rather than standing on the way.</summary>
    public bool QueuesBehind(in Walker other) =>
        other.Stance == Stance.Waiting || Vector3.Distance(other.Position, Goal) < Reach + Radius + other.Radius;

    private float RoomFor(in Walker other) =>
        Goal == Position ? float.MaxValue : Vector3.Distance(other.Position, Goal) + Reach * ChaseMargin;

    private static Stance StanceOf(SteeringAgent agent, Vector3 position) => agent switch
    {
        { Immovable: true } or { Speed: <= 0 } => Stance.Pinned,
        _ when agent.IsStoppedAt(position) => Stance.Stopped,
        { Patience.IsWaiting: true } => Stance.Waiting,
        _ => Stance.Walking,
    };
}
