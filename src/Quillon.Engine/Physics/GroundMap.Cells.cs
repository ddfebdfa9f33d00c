namespace Quillon.Engine.Physics;

/// <summary>The members sorted into square cells, so that the nearest is found by looking round a point.</summary>
public sealed partial class GroundMap
{
    private const float CellSize = 2;

    // The cells repeat like tiles, so the map has no edge. A row of them is one bit each in a word.
    private const int Side = 64;
    private const int Wrap = Side - 1;

    // So few are measured sooner all at once, a handful at a time, than by looking along the rows.
    private const int FewestForCells = 16;

    // A member whose coordinate lies on a cell's edge may be counted into either cell.
    private const float Slack = 0.01f;

    // A search this many cells to either side of its own still looks at each cell of a row once.
    private const int WidestReach = Side / 2 - 2;

    private readonly Pin?[] _firstInCell = new Pin?[Side * Side];
    private readonly ulong[] _takenInRow = new ulong[Side];

    private bool IsWorthCells(float range) => _pins.Count >= FewestForCells && range < (WidestReach - 1) * CellSize;

    // Rows outward from the point's own, and in each only the cells where somebody stands, so that empty ground costs little.
    private int? NearestInCells(Vector3 point, float range)
    {
        var (column, row) = (Cell(point.X), Cell(point.Z));
        var closest = new Closest(range * range);
        for (var rows = 0; rows <= closest.Reach; rows++)
        {
            Search(column, row + rows, point, ref closest);
            if (rows > 0)
            {
                Search(column, row - rows, point, ref closest);
            }
        }

        return closest.Index >= 0 ? closest.Index : null;
    }

    private void Search(int column, int row, Vector3 point, ref Closest closest)
    {
        var reach = closest.Reach;
        var left = column - reach;
        var taken = BitOperations.RotateRight(_takenInRow[row & Wrap], left & Wrap) & ((1UL << (2 * reach + 1)) - 1);
        for (; taken != 0; taken &= taken - 1)
        {
            var cell = Index(left + BitOperations.TrailingZeroCount(taken), row);
            for (var pin = _firstInCell[cell]; pin is not null; pin = pin.Next)
            {
                closest.Consider(pin.Index, SquaredDistance(pin.Index, point));
            }
        }
    }

    private void Place(Pin pin, Vector3 position)
    {
        var cell = Index(Cell(position.X), Cell(position.Z));
        if (cell != pin.Cell)
        {
            Unlink(pin);
            (pin.Cell, pin.Previous, pin.Next) = (cell, null, _firstInCell[cell]);
            if (pin.Next is { } next)
            {
                next.Previous = pin;
            }

            _firstInCell[cell] = pin;
            _takenInRow[cell / Side] |= 1UL << (cell % Side);
        }
    }

    private void Unlink(Pin pin)
    {
        if (pin.Cell < 0)
        {
            return;
        }

        if (pin.Previous is { } previous)
        {
            previous.Next = pin.Next;
        }
        else if ((_firstInCell[pin.Cell] = pin.Next) is null)
        {
            _takenInRow[pin.Cell / Side] &= ~(1UL << (pin.Cell % Side));
        }

        if (pin.Next is { } next)
        {
            next.Previous = pin.Previous;
        }

        pin.Cell = -1;
    }

    private static int Index(int column, int row) => (row & Wrap) * Side + (column & Wrap);

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>The best so far: strictly within range, and of two as near, the earlier in the list.</summary>
    private struct Closest(float squaredRange)
    {
        public int Index { get; private set; } = -1;
        public float Least { get; private set; } = squaredRange;

        /// <summary>How many cells to either side might hold one as near.</summary>
        public int Reach { get; private set; } = ReachOf(squaredRange);

        public void Consider(int index, float squaredDistance)
        {
            if (squaredDistance < Least)
            {
                (Index, Least, Reach) = (index, squaredDistance, ReachOf(squaredDistance));
            }
            else if (squaredDistance == Least && index < Index)
            {
                Index = index;
            }
        }

        private static int ReachOf(float squaredDistance) => (int)((MathF.Sqrt(squaredDistance) + Slack) / CellSize) + 1;
    }
}
