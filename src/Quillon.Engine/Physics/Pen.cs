namespace Quillon.Engine.Physics;

/// <summary>A box of ground, square to the axes, that penned agents are placed in and never pushed out of.</summary>
public readonly record struct Pen(float Left, float Right, float Near, float Far)
{
    public bool Contains(Vector3 point) => point.X >= Left && point.X <= Right && point.Z >= Near && point.Z <= Far;

    /// <summary>The smallest box that holds this one and a point.</summary>
    public Pen Including(Vector3 point) =>
        new(Math.Min(Left, point.X), Math.Max(Right, point.X), Math.Min(Near, point.Z), Math.Max(Far, point.Z));

    /// <summary>The point of the box nearest to a point.</summary>
    public Vector3 Clamp(Vector3 point) =>
        point with { X = Math.Clamp(point.X, Left, Right), Z = Math.Clamp(point.Z, Near, Far) };
}
