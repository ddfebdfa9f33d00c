namespace Quillon.Engine;

/// <summary>Vector and rotation helpers. Y is up, things face +Z, and +X is their right.</summary>
public static class Geometry
{
    private const float Negligible = 1e-5f;

    /// <summary>The vector flattened onto the ground plane.</summary>
    public static Vector3 OnGround(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 Raised(this Vector3 point, float height) => point with { Y = point.Y + height };

    /// <summary>The vector at length 1, or zero if it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Negligible ? vector / length : Vector3.Zero;
    }

    public static Vector3 Turned(this Vector3 vector, float degrees, Vector3 axis) =>
        Vector3.Transform(vector, Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees)));

    public static float GroundDistanceSquared(Vector3 a, Vector3 b) => (a - b).OnGround().LengthSquared();

    /// <summary>A rotation in degrees: about Z first, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The upright rotation that points +Z along <paramref name="direction"/>.</summary>
    public static Quaternion LookRotation(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.OnGround().Length()), 0);

    /// <summary>Scales, then rotates, then moves.</summary>
    public static Matrix4x4 Placement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }
}
