namespace Quillon.Engine.Physics;

/// <summary>Finds the circles near a point of the ground plane. The cells repeat like tiles, so the grid has no edge.</summary>
public sealed class Grid<T>(float cellSize)
{
    private const int Side = 64;
    private const int Wrap = Side - 1;

    // Each cell is a chain of entries, numbered from 1 so that a cleared cell is an empty one.
    private readonly int[] _lastInCell = new int[Side * Side];

    // Circles wider than half a cell are looked at by every search, so that one keep does not make every search look far.
    // They are kept in the order that a search would have met them in their cells.
    private readonly List<Place> _wide = [];
    private Entry[] _entries = new Entry[Side];
    private int[] _hits = new int[Side];
    private int _count;
    private float _largestRadius;

    private readonly record struct Entry(Vector2 Centre, float Radius, int Previous, T Item);

    private readonly record struct Place(int Column, int Row, int Entry)
    {
        // Row by row, and the latest first within a cell.
        public bool ComesBefore(Place other) =>
            Row != other.Row ? Row < other.Row : Column != other.Column ? Column < other.Column : Entry > other.Entry;
    }

    public void Clear()
    {
        Array.Clear(_lastInCell);
        Array.Clear(_entries, 1, _count);
        _wide.Clear();
        (_count, _largestRadius) = (0, 0);
    }

    public void Add(T item, Vector3 centre, float radius = 0)
    {
        if (++_count == _entries.Length)
        {
            Array.Resize(ref _entries, 2 * _count);
        }

        var place = new Place(Cell(centre.X), Cell(centre.Z), _count);
        if (radius > cellSize / 2)
        {
            _entries[_count] = new Entry(new Vector2(centre.X, centre.Z), radius, 0, item);
            var at = _wide.Count;
            while (at > 0 && place.ComesBefore(_wide[at - 1]))
            {
                at--;
            }

            _wide.Insert(at, place);
            return;
        }

        ref var last = ref _lastInCell[Index(place.Column, place.Row)];
        _entries[_count] = new Entry(new Vector2(centre.X, centre.Z), radius, last, item);
        last = _count;
        _largestRadius = Math.Max(_largestRadius, radius);
    }

    /// <summary>
    /// Fills <paramref name="found"/> with the items whose circles touch this one, in the order of their cells, row by row,
    /// and the latest first within a cell. Heights are ignored.
    /// </summary>
    public void Find(Vector3 centre, float radius, List<T> found)
    {
        var point = new Vector2(centre.X, centre.Z);
        var hits = FindInCells(point, radius);
        foreach (var wide in _wide)
        {
            if (Touches(_entries[wide.Entry], point, radius))
            {
                hits = Insert(wide, hits);
            }
        }

        found.Clear();
        for (var i = 0; i < hits; i++)
        {
            found.Add(_entries[_hits[i]].Item);
        }
    }

    private int FindInCells(Vector2 point, float radius)
    {
        var hits = 0;
        var (left, columns) = Stretch(point.X, radius + _largestRadius);
        var (bottom, rows) = Stretch(point.Y, radius + _largestRadius);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                for (var i = _lastInCell[Index(left + column, bottom + row)]; i != 0; i = _entries[i].Previous)
                {
                    if (hits == _hits.Length)
                    {
                        Array.Resize(ref _hits, 2 * hits);
                    }

                    // Whether a neighbour touches is a toss-up, which a branch would guess badly, so every one is written down.
                    _hits[hits] = i;
                    hits += Touches(_entries[i], point, radius) ? 1 : 0;
                }
            }
        }

        return hits;
    }

    private int Insert(Place wide, int hits)
    {
        if (hits == _hits.Length)
        {
            Array.Resize(ref _hits, 2 * hits);
        }

        var at = hits;
        while (at > 0 && wide.ComesBefore(PlaceOf(_hits[at - 1])))
        {
            _hits[at] = _hits[at - 1];
            at--;
        }

        _hits[at] = wide.Entry;
        return hits + 1;
    }

    private Place PlaceOf(int entry) => new(Cell(_entries[entry].Centre.X), Cell(_entries[entry].Centre.Y), entry);

    private static bool Touches(in Entry entry, Vector2 point, float radius)
    {
        var reach = radius + entry.Radius;
        return Vector2.DistanceSquared(point, entry.Centre) <= reach * reach;
    }

    private static int Index(int column, int row) => (row & Wrap) * Side + (column & Wrap);

    private int Cell(float coordinate) => (int)MathF.Floor(coordinate / cellSize);

    private (int First, int Count) Stretch(float middle, float reach)
    {
        var first = Cell(middle - reach);
        return (first, (int)Math.Min(Side, (long)Cell(middle + reach) - first + 1));
    }
}
