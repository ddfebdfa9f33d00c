namespace Quillon.Desktop.Drawing;

/// <summary>A corner with its opacity, its normal, and the way it moves when the shape is fattened for its outline.</summary>
public readonly record struct Vertex(Vector4 Corner, Vector3 Normal, Vector3 Mitre);

/// <summary>Turns sheets of points into indexed triangles, all in one pair of buffers.</summary>
public sealed class MeshBuilder
{
    /// <summary>On a smooth shape, faces that meet at less than about 65 degrees share their normals.</summary>
    private const float CreaseCosine = 0.42f;

    private const float LongestMitre = 1.75f;
    private const float FlatEnough = 1e-3f;

    public List<Vertex> Vertices { get; } = [];
    public List<ushort> Indices { get; } = [];

    /// <summary>Adds the surface whose point at (row, column) is given, W being its opacity.</summary>
    public void AddSheet(int rows, int columns, bool smooth, Func<int, int, Vector4> pointAt)
    {
        var corners = new List<Corner>();
        for (var row = 0; row < rows; row++)
        {
            if ((row == 0 && TryAddCap(corners, columns, rim: 1, middle: 0, pointAt))
                || (row == rows - 1 && TryAddCap(corners, columns, rim: row, middle: rows, pointAt)))
            {
                continue;
            }

            for (var column = 0; column < columns; column++)
            {
                var (a, b, c, d) =
                    (pointAt(row, column), pointAt(row, column + 1), pointAt(row + 1, column + 1), pointAt(row + 1, column));
                AddTriangle(corners, a, b, c);
                AddTriangle(corners, a, c, d);
            }
        }

        var meeting = corners.ToLookup(corner => corner.Point);
        var indexOf = new Dictionary<Vertex, ushort>();
        foreach (var corner in corners)
        {
            var around = meeting[corner.Point];
            var normal = smooth
                ? Average(around.Where(other => Vector3.Dot(other.Normal, corner.Normal) > CreaseCosine))
                : corner.Normal;
            var outward = Average(around);
            var mitre = outward / Math.Max(1 / LongestMitre, around.Min(other => Vector3.Dot(other.Normal, outward)));
            var vertex = new Vertex(corner.Point, Snap(normal.AsVector4()).AsVector3(), mitre);
            if (indexOf.TryAdd(vertex, checked((ushort)Vertices.Count)))
            {
                Vertices.Add(vertex);
            }

            Indices.Add(indexOf[vertex]);
        }
    }

    /// <summary>
    /// Closes a flat end, whose row <paramref name="middle"/> is one point, as a fan from its rim: two triangles fewer than
    /// the pinwheel round the middle, and the same surface.
    /// </summary>
    private static bool TryAddCap(List<Corner> corners, int columns, int rim, int middle, Func<int, int, Vector4> pointAt)
    {
        var centre = Snap(pointAt(middle, 0));
        var ring = new Vector4[columns + 1];
        for (var column = 0; column <= columns; column++)
        {
            ring[column] = Snap(pointAt(rim, column));
            if (Snap(pointAt(middle, column)) != centre || ring[column].W != centre.W)
            {
                return false;
            }
        }

        var outward = rim > middle;
        Vector4[] Fan(int column) =>
            outward ? [ring[0], ring[column + 1], ring[column]] : [ring[column], ring[column + 1], ring[0]];
        var facing = Facing(outward ? [centre, ring[1], ring[0]] : [ring[0], ring[1], centre]);
        var fans = Enumerable.Range(1, columns - 2).Select(Fan).ToArray();
        var isFlat = ring[columns] == ring[0] && facing != Vector3.Zero
            && ring.All(point => MathF.Abs(Vector3.Dot(facing, (point - centre).AsVector3())) < FlatEnough)
            && fans.All(fan => Vector3.Dot(Facing(fan), facing) > 1 - FlatEnough);
        if (isFlat)
        {
            Array.ForEach(fans, fan => AddTriangle(corners, fan));
        }

        return isFlat;
    }

    private static Vector3 Facing(ReadOnlySpan<Vector4> points) =>
        Vector3.Cross((points[1] - points[0]).AsVector3(), (points[2] - points[0]).AsVector3()).Normalized();

    private static void AddTriangle(List<Corner> corners, params ReadOnlySpan<Vector4> points)
    {
        var normal = Facing(points);
        for (var i = 0; i < 3 && normal != Vector3.Zero; i++)
        {
            var (along, back) = (points[(i + 1) % 3] - points[i], points[(i + 2) % 3] - points[i]);
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(along.AsVector3().Normalized(), back.AsVector3().Normalized()), -1, 1));
            corners.Add(new Corner(Snap(points[i]), normal, angle));
        }
    }

    private static Vector3 Average(IEnumerable<Corner> corners) =>
        corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Normal * corner.Angle).Normalized();

    // Rounding welds the seam where a sheet meets itself; adding zero turns -0 into 0.
    private static Vector4 Snap(Vector4 point) => Vector4.Round(point * 4096) / 4096 + Vector4.Zero;

    private sealed record Corner(Vector4 Point, Vector3 Normal, float Angle);
}
