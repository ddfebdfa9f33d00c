namespace Quillon.Scripts.Battle;

/// <summary>A label, bar or button of the interface that damage numbers keep off while it shows, so that both read.</summary>
public sealed class ClearOfNumbers : Element
{
    /// <summary>Those that show just now.</summary>
    internal static List<ClearOfNumbers> Showing(World world) => world.Local<List<ClearOfNumbers>>();

    /// <summary>Its box on the canvas, with every picture under it that reaches past its edges, such as a bar's icon.</summary>
    internal Bounds Box => Grow(CanvasBox(Rect), Entity);

    protected override void OnEnable() => Showing(World).Add(this);

    protected override void OnDisable() => Showing(World).Remove(this);

    private static Bounds Grow(Bounds box, Entity entity)
    {
        // By index, so that placing a number allocates nothing.
        for (var i = 0; i < entity.Children.Count; i++)
        {
            var child = entity.Children[i];
            if (child.IsLive)
            {
                box = child.Find<Image>() is { } picture ? Union(box, CanvasBox(picture.Rect)) : box;
                box = Grow(box, child);
            }
        }

        return box;
    }

    private static Bounds Union(Bounds a, Bounds b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>The upright box round a rect, however it is anchored, scaled or turned.</summary>
    private static Bounds CanvasBox(Rect rect)
    {
        var (bounds, toCanvas) = (rect.Bounds, rect.ToCanvas);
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
