namespace Quillon.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point);

/// <summary>Moves a world's bodies and agents, reports their contacts, and answers questions about what is where.</summary>
public sealed class PhysicsWorld
{
    public const float Gravity = 7.4f;

    internal Lineup<Body> Bodies { get; } = new();
    internal Contacts Contacts { get; } = new();
    internal Crowd Crowd { get; } = new();

    /// <summary>The first solid collider along a ray.</summary>
    public RayHit? Raycast(Ray ray, float maxDistance, Layers layers = Layers.All)
    {
        var point = new Cylinder(ray.Origin, 0, 0);
        var travel = ray.Direction.Normalized() * maxDistance;
        var nearest = float.MaxValue;
        RayHit? hit = null;

        // Queries are rare and must see things where they are now, so they skip the grid of the last step.
        foreach (var solid in Contacts.Solids)
        {
            if ((solid.Layer & layers) != 0 && solid.FirstTouch(point, travel) is { } fraction && fraction < nearest)
            {
                nearest = fraction;
                hit = new RayHit(solid, solid.ClosestPoint(ray.Origin + travel * fraction));
            }
        }

        return hit;
    }

    /// <summary>Whether any solid collider reaches into a sphere.</summary>
    public bool AnyWithin(Vector3 centre, float radius, Layers layers = Layers.All)
    {
        foreach (var solid in Contacts.Solids)
        {
            if ((solid.Layer & layers) != 0 && Vector3.DistanceSquared(solid.ClosestPoint(centre), centre) <= radius * radius)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The ground that penned agents are placed on and never pushed out of; without one, there is no bound.</summary>
    public Pen? Pen
    {
        get => Crowd.Pen;
        set => Crowd.Pen = value;
    }

    /// <summary>
    /// A point, or the nearest ground to it within reach where an agent could stand: no obstacle and no immovable agent takes
    /// it up, and it lies in the pen if the agent is penned. None if there is no such ground within reach.
    /// </summary>
    public Vector3? FreeGroundNear(SteeringAgent agent, Vector3 point, float reach) =>
        Crowd.FreeGroundNear(agent, point, reach);

    /// <summary>Whether something of this radius could go straight from one point to another without touching an obstacle.</summary>
    public bool IsClearWay(Vector3 from, Vector3 to, float radius) => Crowd.Obstacles.IsClearWay(from, to, radius);

    /// <summary>Where something of this radius that moves from one point toward another ends up, out of every obstacle.</summary>
    public Vector3 KeepClear(Vector3 from, Vector3 to, float radius) =>
        Crowd.Obstacles.Confine(from.OnGround(), to.OnGround(), radius) with { Y = to.Y };

    /// <summary>The first point on the straight way from one point to another where something of this radius stands clear.</summary>
    public Vector3 WayThrough(Vector3 from, Vector3 to, float radius) =>
        Crowd.Obstacles.WayThrough(from.OnGround(), to.OnGround(), radius) with { Y = to.Y };

    internal void Step(float dt)
    {
        Bodies.Run(dt, static (body, dt) => body.Step(dt));
        Crowd.Step(dt);
        Contacts.Step();
    }
}
