namespace Quillon.Engine.Physics;

/// <summary>The ground that a world's agents may not stand on.</summary>
internal sealed class Obstacles
{
    private const float Graze = 0.01f;
    private const float EscapeStride = 0.25f;

    public List<Obstacle> All { get; } = [];

    /// <summary>How far into an obstacle an agent of some radius would reach if it stood at a point.</summary>
    public float Depth(Vector3 point, float radius)
    {
        var depth = 0f;
        point = point.OnGround();
        foreach (var obstacle in All)
        {
            depth = Math.Max(depth, obstacle.Radius + radius - Vector3.Distance(point, obstacle.Centre));
        }

        return depth;
    }

    /// <summary>Where a move ends: always on clear ground, even if it did not begin there.</summary>
    public Vector3 Confine(Vector3 from, Vector3 to, float radius)
    {
        if (Depth(to, radius) == 0)
        {
            return to;
        }

        foreach (var obstacle in All)
        {
            var clearance = obstacle.Radius + radius;
            if (Vector3.Distance(to, obstacle.Centre) < clearance)
            {
                to = obstacle.Centre + Direction(to - obstacle.Centre) * clearance;
            }
        }

        // Where two stand close, the way out of one leads into the other.
        return Depth(to, radius) < Graze ? to : FirstClearPoint(from, Direction(to - from), radius);
    }

    private static Vector3 Direction(Vector3 offset) =>
        offset.Normalized() is var unit && unit != Vector3.Zero ? unit : Vector3.UnitZ;

    private Vector3 FirstClearPoint(Vector3 point, Vector3 direction, float radius)
    {
        while (Depth(point, radius) >= Graze)
        {
            point += direction * EscapeStride;
        }

        return point;
    }
}
