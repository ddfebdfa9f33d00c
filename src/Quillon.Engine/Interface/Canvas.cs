namespace Quillon.Engine.Interface;

/// <summary>The root of a tree of rects, as large as the screen.</summary>
public sealed class Canvas : Element
{
    public const float Width = 1080;
    public const float Height = 1920;
    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>Higher canvases are drawn over lower ones, and meet the pointer first.</summary>
    public int Order { get; init; }

    public static Canvas Create(string name, int order, Entity? parent = null) => AddTo(new Entity(name, parent), order);

    public static Canvas AddTo(Entity entity, int order)
    {
        entity.Add<Rect>().Size = Size;
        return entity.Add(new Canvas { Order = order });
    }

    protected override void OnEnable() => World.Interface.Add(this);

    protected override void OnDisable() => World.Interface.Remove(this);
}
