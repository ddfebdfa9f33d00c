namespace Quillon.Scripts.Battle;

/// <summary>A label, bar or button of the interface that damage numbers keep off while it shows, so that both read.</summary>
public sealed class ClearOfNumbers : Element
{
    /// <summary>Those that show just now.</summary>
    internal static List<ClearOfNumbers> Showing(World world) => world.Local<List<ClearOfNumbers>>();

    /// <summary>Its box on the canvas, with every picture under it that reaches past its edges, such as a bar's icon.</summary>
    internal Bounds Box => Grow(Rect.CanvasBounds, Entity);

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
                box = child.Find<Image>() is { } picture ? box.Union(picture.Rect.CanvasBounds) : box;
                box = Grow(box, child);
            }
        }

        return box;
    }
}
