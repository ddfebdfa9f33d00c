/*
 * Builds each shape as a grid of points that MeshBuilder.AddSheet asks for by row and column. Most
 * shapes are a profile of radius and height pairs that Turned swings about the Y axis, within half
 * a unit of the origin; wedges, blocks and arcs compute their points in their own methods.
 * DetailFor picks a level from the size on screen, and Add turns that level into counts of sides
 * and steps. Flat sheets carry opacity in W, where solid shapes have 1.
 */
namespace Quillon.Desktop.Drawing;

/// <summary>The geometry of every <see cref="Shape"/>, in several levels of detail. Most are turned on a lathe.</summary>
public static class ShapeMeshes
{
    /// <summary>
    /// Sides and RingSteps need this many entries, and AddBlock takes the last level from it.
    /// </summary>
    public const int Details = 5;
    /// <summary>
    /// Half the diagonal of a unit square: at 45 degrees, 0.70711 × sin 45° = 0.5, so a four-sided
    /// turn meets the faces of a unit cube.
    /// </summary>
    private const float Diagonal = 0.70711f;
    private static readonly int[] Sides = [4, 6, 8, 12, 24];
    private static readonly int[] RingSteps = [3, 3, 3, 6, 10];

    /// <summary>The coarsest level that still looks round at this width in pixels.</summary>
    public static int DetailFor(Shape shape, float pixels) =>
        shape is Shape.Box or Shape.Pyramid or Shape.Wedge or Shape.Gem or Shape.Blade or Shape.Rock or Shape.Star
            ? 0
            : pixels switch { < 4 => 0, < 11 => 1, < 21 => 2, < 48 => 3, _ => 4 };

    /// <summary>
    /// The detail must lie from 0 to Details - 1 even for shapes that ignore it, since Sides is
    /// indexed first.
    /// </summary>
    public static void Add(MeshBuilder mesh, Shape shape, int detail)
    {
        var sides = Sides[detail];
        switch (shape)
        {
            case Shape.Box:
                Faceted(mesh, 4, 0.5f, [(0, -0.5f), (Diagonal, -0.5f), (Diagonal, 0.5f), (0, 0.5f)]);
                break;
            case Shape.Block:
                AddBlock(mesh, detail);
                break;
            case Shape.Sphere:
                Round(mesh, sides, Curve(sides / 2, -90, 90, (0, 0), (0.5f, 0.5f)));
                break;
            case Shape.Dome:
                // The first point closes the base; the curve then runs from radius 0.5 at the
                // bottom to the tip at -0.5 + 1 = 0.5.
                Round(mesh, sides, [(0, -0.5f), .. Curve(sides / 3, 0, 90, (0, -0.5f), (0.5f, 1))]);
                break;
            case Shape.Cylinder or Shape.Taper:
                Round(mesh, sides, [(0, -0.5f), (0.5f, -0.5f), (shape == Shape.Taper ? 1 / 3f : 0.5f, 0.5f), (0, 0.5f)]);
                break;
            case Shape.Cone:
                Round(mesh, sides, [(0, -0.5f), (0.5f, -0.5f), (0, 0.5f)]);
                break;
            case Shape.Pyramid:
                Faceted(mesh, 4, 0.5f, [(0, -0.5f), (Diagonal, -0.5f), (0, 0.5f)]);
                break;
            case Shape.Wedge:
                mesh.AddSheet(3, 3, false, WedgePoint);
                break;
            case Shape.Gem:
                Faceted(mesh, 4, 0, [(0, -0.5f), (0.5f, 0), (0, 0.5f)]);
                break;
            case Shape.Blade:
                Faceted(mesh, 4, 0, [(0, -0.5f), (0.44f, -0.5f), (0.5f, 0.27f), (0, 0.5f)]);
                break;
            case Shape.Rock:
                // Successive rows are twisted by half a column, 30 degrees, so that the corners do
                // not line up.
                mesh.AddSheet(4, 6, false, (row, column) => Turned(RockProfile[row], (column + row * 0.5f) / 6));
                break;
            case Shape.Ring:
                // The profile is a closed loop, from -180 back round to 180, so the tube spans
                // radii 0.28 to 0.5 and leaves a hole.
                Round(mesh, Math.Max(8, sides), Curve(RingSteps[detail], -180, 180, (0.39f, 0), (0.11f, 0.5f)));
                break;
            case Shape.Arc:
                var (around, along) = (RingSteps[detail] * 2 / 3 + 1, Math.Max(4, sides * 2 / 3));
                mesh.AddSheet(around, along, true, (row, column) => ArcPoint((float)row / around, (float)column / along));
                break;
            case Shape.Disc:
                Sheet(mesh, sides * 2, [(0.5f, 1), (0, 1)]);
                break;
            case Shape.Puff:
                Sheet(mesh, Math.Clamp(sides, 6, 16), [(0.5f, 0), (0.27f, 0.8f), (0, 1)]);
                break;
            case Shape.Halo:
                // Opacity peaks at radius 0.465 and falls to nothing at both rims.
                Sheet(mesh, sides * 3 / 2, [(0.5f, 0), (0.465f, 1), (0.35f, 0)]);
                break;
            default:
                // Radii alternate between 0.5 and 0.15 over eight columns, giving four points, and
                // row 1 gathers at the centre. A shape without a case above lands here too.
                mesh.AddSheet(
                    1, 8, false, (row, column) => Turned((row == 1 ? 0 : column % 2 == 0 ? 0.5f : 0.15f, 0), column / 8f));
                break;
        }
    }

    private static (float Radius, float Y)[] RockProfile =>
        [(0, -0.5f), (0.4f, -0.36f), (0.53f, 0.02f), (0.34f, 0.4f), (0, 0.5f)];

    private static void Round(MeshBuilder mesh, int sides, (float Radius, float Y)[] profile) =>
        mesh.AddSheet(profile.Length - 1, sides, true, (row, column) => Turned(profile[row], (float)column / sides));

    private static void Faceted(MeshBuilder mesh, int sides, float offset, (float Radius, float Y)[] profile) =>
        mesh.AddSheet(profile.Length - 1, sides, false, (row, column) => Turned(profile[row], (column + offset) / sides));

    private static void Sheet(MeshBuilder mesh, int sides, (float Radius, float Opacity)[] rings) => mesh.AddSheet(
        rings.Length - 1, sides, false,
        (row, column) => Turned((rings[row].Radius, 0), (float)column / sides) with { W = rings[row].Opacity });

    /// <summary>
    /// Zero turns faces +Z and a quarter turn faces +X.
    /// </summary>
    private static Vector4 Turned((float Radius, float Y) point, float turns) =>
        new(point.Radius * MathF.Sin(turns * MathF.Tau), point.Y, point.Radius * MathF.Cos(turns * MathF.Tau), 1);

    /// <summary>
    /// Gives steps + 1 points, both ends included; steps must be at least 1, or the division yields
    /// NaN.
    /// </summary>
    private static (float, float)[] Curve(
        int steps, float from, float to, (float X, float Y) centre, (float X, float Y) radius) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / steps))))
            .Select(angle => (centre.X + radius.X * angle.Cos, centre.Y + radius.Y * angle.Sin)),
    ];

    private static void AddBlock(MeshBuilder mesh, int detail)
    {
        (int[] latitudes, int sides, float offset) = detail switch
        {
            0 => (new[] { -90, -40, 40, 90 }, 4, 0.5f),
            1 => (new[] { -90, -45, 45, 90 }, 8, 0.5f),
            Details - 1 => (Enumerable.Range(0, 13).Select(row => row * 15 - 90).ToArray(), 24, 0f),
            _ => (new[] { -90, -62, -24, 24, 62, 90 }, 8, 0.5f),
        };
        mesh.AddSheet(latitudes.Length - 1, sides, true, (row, column) => BlockPoint(latitudes[row], (column + offset) / sides));
    }

    // A ball pushed out toward the corners of its cube.
    private static Vector4 BlockPoint(float degreesUp, float turns)
    {
        var latitude = float.DegreesToRadians(degreesUp);
        var ball = Turned((MathF.Cos(latitude), MathF.Sin(latitude)), turns).AsVector3();
        var squared = ball * ball;
        // Dividing by the fourth root of the summed fourth powers leaves the axes at 0.5 but moves
        // a diagonal point from 0.29 to about 0.38 on each axis.
        return new Vector4(ball * 0.5f / MathF.Pow(Vector3.Dot(squared, squared), 0.25f), 1);
    }

    /// <summary>
    /// Rows 1 and 2 are the triangle at either end; rows 0 and 3 shrink to a point in the same
    /// planes and so form the caps.
    /// </summary>
    private static Vector4 WedgePoint(int row, int column)
    {
        var section = row is 0 or 3
            ? Vector2.Zero
            : (column % 3) switch { 0 => new Vector2(-0.5f, -0.5f), 1 => new(0.5f, -0.5f), _ => new(0, 0.5f) };
        return new Vector4(section, row < 2 ? -0.5f : 0.5f, 1);
    }

    private static Vector4 ArcPoint(float around, float along)
    {
        // Thickness is 0 at both tips and 1 midway. The sine of a float pi comes out just below
        // zero, and without the Max its root would be NaN.
        var thickness = MathF.Sqrt(Math.Max(0, MathF.Sin(along * MathF.PI)));
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        return Turned((0.43f + 0.07f * thickness * cos, 0.5f * thickness * sin), along / 2 - 0.25f);
    }
}
