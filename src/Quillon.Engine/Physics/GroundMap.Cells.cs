namespace Quillon.Engine.Physics;

/// <summary>The members sorted into square cells, so that the nearest is found by looking round a point, not at everyone.</summary>
public sealed partial class GroundMap
{
    private const float CellSize = 2;

    // The cells repeat like tiles, so the map has no edge; a search of more rings than this would come round to itself.
    private const int Side = 64;
    private const int Wrap = Side - 1;
    private const int MostRings = Side / 2 - 1;

    // A member whose coordinate lies on a cell's edge may be counted into either cell.
    private const float Slack = 0.01f;

    private readonly Pin?[] _firstInCell = new Pin?[Side * Side];

    private static bool IsNearEnough(float range) => range < (MostRings - 2) * CellSize;

    private int? NearestInCells(Vector3 point, float range)
    {
        var (column, row) = (Cell(point.X), Cell(point.Z));
        var closest = new Closest(range * range);
        Search(Index(column, row), point, ref closest);
        for (var ring = 1; !closest.IsNearerThan(ring); ring++)
        {
            for (var step = -ring; step <= ring; step++)
            {
                Search(Index(column + step, row - ring), point, ref closest);
                Search(Index(column + step, row + ring), point, ref closest);
            }

            for (var step = 1 - ring; step < ring; step++)
            {
                Search(Index(column - ring, row + step), point, ref closest);
                Search(Index(column + ring, row + step), point, ref closest);
            }
        }

        return closest.Index >= 0 ? closest.Index : null;
    }

    private void Search(int cell, Vector3 point, ref Closest closest)
    {
        for (var pin = _firstInCell[cell]; pin is not null; pin = pin.Next)
        {
            closest.Consider(pin.Index, SquaredDistance(pin.Index, point));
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
        else
        {
            _firstInCell[pin.Cell] = pin.Next;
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

        public void Consider(int index, float squaredDistance)
        {
            if (squaredDistance < Least || (squaredDistance == Least && index < Index))
            {
                (Index, Least) = (index, squaredDistance);
            }
        }

        /// <summary>Whether it is nearer than anyone in this ring or beyond could be: they are a ring's width less away.</summary>
        public readonly bool IsNearerThan(int ring) =>
            (ring - 1) * CellSize - Slack is > 0 and var nearest && nearest * nearest > Least;
    }
}
