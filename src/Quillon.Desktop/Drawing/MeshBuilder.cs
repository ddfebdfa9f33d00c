namespace Quillon.Desktop.Drawing;

/// <summary>A corner with its opacity, its normal, and the way it moves when the shape is fattened for its outline.</summary>
public readonly record struct Vertex(Vector4 Corner, Vector3 Normal, Vector3 Mitre);

/// <summary>Turns sheets of points into indexed triangles, all in one pair of buffers.</summary>
public sealed class MeshBuilder
{
    /// <summary>On a smooth shape, faces that meet at less than about 65 degrees share their normals.</summary>
    private const float CreaseCosine = 0.42f;

    private const float LongestMitre = 1.75f;

    public List<Vertex> Vertices { get; } = [];
    public List<ushort> Indices { get; } = [];

    /// <summary>Adds the surface whose point at (row, column) is given, W being its opacity.</summary>
    public void AddSheet(int rows, int columns, bool smooth, Func<int, int, Vector4> pointAt)
    {
        var corners = new List<Corner>();
        for (var row = 0; row < rows; row++)
        {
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

    private static void AddTriangle(List<Corner> corners, params ReadOnlySpan<Vector4> points)
    {
        var (a, b, c) = (points[0].AsVector3(), points[1].AsVector3(), points[2].AsVector3());
        var normal = Vector3.Cross(b - a, c - a).Normalized();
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
