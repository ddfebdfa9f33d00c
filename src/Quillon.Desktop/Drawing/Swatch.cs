namespace Quillon.Desktop.Drawing;

/// <summary>
/// A shape of every surface, to draw before the field is drawn. A software renderer compiles a program for each way of
/// drawing when it is first asked to draw that way, and a battle should not wait while it does.
/// </summary>
internal static class Swatch
{
    public const int Side = 16;

    public static DrawList List { get; } = Lay();

    public static View View { get; } = new(
        Matrix4x4.CreateOrthographic(2, 2, -2, 2), -Vector3.UnitZ, Side, PixelsPerUnit: Side / 2f, OutlineWidth: 0);

    private static DrawList Lay()
    {
        var list = new DrawList();
        var placement = Geometry.Placement(Vector3.Zero, Quaternion.Identity, Vector3.One);
        list.Primitives.AddRange(
            Enum.GetValues<Surface>().Select(surface => new Primitive(Shape.Sphere, surface, placement, Color.White)));
        return list;
    }
}
