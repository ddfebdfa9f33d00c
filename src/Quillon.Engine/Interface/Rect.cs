namespace Quillon.Engine.Interface;

/// <summary>An upright box.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The smallest box that holds both.</summary>
    public Bounds Union(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}

/// <summary>A rectangle anchored in its parent's. Y is up, and positive angles turn counter-clockwise.</summary>
public sealed class Rect : Element
{
    /// <summary>The corners of the anchor, as fractions of the parent. Set apart, they make the rect stretch with it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point, as a fraction of this rect, that is positioned, scaled and turned about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How much bigger than its anchor the rect is; with a point for an anchor, simply its size.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;
    public float Angle { get; set; }

    /// <summary>Degrees about the vertical axis, like a card being turned over.</summary>
    public float Flip { get; set; }

    /// <summary>The rect in its own space, whose origin is the pivot.</summary>
    public Bounds Bounds => BoundsIn(ParentBounds);

    /// <summary>From the rect's own space to the canvas, whose origin is its centre.</summary>
    public Matrix3x2 ToCanvas => MatrixIn(ParentBounds) * (Entity.Parent?.Rect?.ToCanvas ?? Matrix3x2.Identity);

    public Vector2 CanvasCentre => Vector2.Transform(Bounds.Centre, ToCanvas);

    /// <summary>The upright box round the rect on the canvas, however it is anchored, scaled or turned.</summary>
    public Bounds CanvasBounds
    {
        get
        {
            var (bounds, toCanvas) = (Bounds, ToCanvas);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            ReadOnlySpan<Vector2> corners =
                [bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y)];
            foreach (var corner in corners)
            {
                var point = Vector2.Transform(corner, toCanvas);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return new Bounds(min, max);
        }
    }

    private Bounds ParentBounds => Entity.Parent?.Rect?.Bounds ?? default;

    /// <summary>Whether the pointer is held down anywhere but on this rect.</summary>
    public bool IsPressedOutside => World.Pointer.IsHeld && !Bounds.Contains(FromCanvas(World.Pointer.Position));

    public static Rect Create(string name, Element parent) => new Entity(name, parent.Entity).Add<Rect>();

    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public Bounds BoundsIn(Bounds parent)
    {
        var size = (AnchorMax - AnchorMin) * parent.Size + Size;
        return new Bounds(-Pivot * size, (Vector2.One - Pivot) * size);
    }

    public Matrix3x2 MatrixIn(Bounds parent)
    {
        var scale = Flip == 0 ? Scale : Scale * new Vector2(MathF.Cos(float.DegreesToRadians(Flip)), 1);
        var matrix = Matrix3x2.CreateScale(scale);
        if (Angle != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        }

        matrix.Translation = parent.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parent.Size + Position;
        return matrix;
    }
}
