namespace Quillon.Engine.Physics;

/// <summary>Finds the circles near a point of the ground plane. The cells repeat like tiles, so the grid has no edge.</summary>
public sealed class Grid<T>(float cellSize)
{
    private const int Side = 64;
    private const int Wrap = Side - 1;

    // Each cell is a chain of entries, numbered from 1 so that a cleared cell is an empty one.
    private readonly int[] _lastInCell = new int[Side * Side];
    private Entry[] _entries = new Entry[Side];
    private int _count;
    private float _largestRadius;

    private readonly record struct Entry(Vector2 Centre, float Radius, int Previous, T Item);

    public void Clear()
    {
        Array.Clear(_lastInCell);
        Array.Clear(_entries, 1, _count);
        (_count, _largestRadius) = (0, 0);
    }

    public void Add(T item, Vector3 centre, float radius = 0)
    {
        if (++_count == _entries.Length)
        {
            Array.Resize(ref _entries, 2 * _count);
        }

        ref var last = ref _lastInCell[Index(Cell(centre.X), Cell(centre.Z))];
        _entries[_count] = new Entry(new Vector2(centre.X, centre.Z), radius, last, item);
        last = _count;
        _largestRadius = Math.Max(_largestRadius, radius);
    }

    /// <summary>Fills <paramref name="found"/> with the items whose circles touch this one. Heights are ignored.</summary>
    public void Find(Vector3 centre, float radius, List<T> found)
    {
        found.Clear();
        var point = new Vector2(centre.X, centre.Z);
        var (left, columns) = Stretch(centre.X, radius + _largestRadius);
        var (bottom, rows) = Stretch(centre.Z, radius + _largestRadius);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                for (var i = _lastInCell[Index(left + column, bottom + row)]; i != 0; i = _entries[i].Previous)
                {
                    ref readonly var entry = ref _entries[i];
                    var reach = radius + entry.Radius;
                    if (Vector2.DistanceSquared(point, entry.Centre) <= reach * reach)
                    {
                        found.Add(entry.Item);
                    }
                }
            }
        }
    }

    private static int Index(int column, int row) => (row & Wrap) * Side + (column & Wrap);

    private int Cell(float coordinate) => (int)MathF.Floor(coordinate / cellSize);

    private (int First, int Count) Stretch(float middle, float reach)
    {
        var first = Cell(middle - reach);
        return (first, (int)Math.Min(Side, (long)Cell(middle + reach) - first + 1));
    }
}
