namespace Quillon.Engine.Physics;

/// <summary>An upright cylinder: the one shape that physics knows.</summary>
internal readonly record struct Cylinder(Vector3 Centre, float Radius, float HalfHeight)
{
    /// <summary>Everywhere the centre of <paramref name="other"/> can be while the two touch.</summary>
    public Cylinder GrownBy(Cylinder other) => new(Centre, Radius + other.Radius, HalfHeight + other.HalfHeight);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var outward = (point - Centre).OnGround();
        var inside = outward.Length() > Radius ? Centre + outward.Normalized() * Radius : point;
        return inside with { Y = Math.Clamp(point.Y, Centre.Y - HalfHeight, Centre.Y + HalfHeight) };
    }

    /// <summary>The fraction of <paramref name="travel"/> after which a moving point is first inside, if it ever is.</summary>
    public float? Entry(Vector3 from, Vector3 travel)
    {
        var start = from - Centre;
        var level = Within(new Vector3(0, start.Y, 0), new Vector3(0, travel.Y, 0), HalfHeight);
        var across = Within(start.OnGround(), travel.OnGround(), Radius);
        var enter = Math.Max(0, Math.Max(level.Enter, across.Enter));
        return enter <= Math.Min(1, Math.Min(level.Leave, across.Leave)) ? enter : null;
    }

    // The stretch of a line that lies within reach of the origin. It ends before it begins when there is none.
    private static (float Enter, float Leave) Within(Vector3 start, Vector3 travel, float reach)
    {
        var lengthSquared = travel.LengthSquared();
        var nearest = lengthSquared > 0 ? -Vector3.Dot(start, travel) / lengthSquared : 0;
        var depthSquared = reach * reach - (start + travel * nearest).LengthSquared();
        if (depthSquared < 0)
        {
            return (1, 0);
        }

        var half = lengthSquared > 0 ? MathF.Sqrt(depthSquared / lengthSquared) : 1;
        return (nearest - half, nearest + half);
    }
}
