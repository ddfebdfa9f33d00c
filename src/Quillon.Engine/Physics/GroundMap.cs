namespace Quillon.Engine.Physics;

/// <summary>
/// Where a list of transforms stand on the ground, always up to date. The coordinates lie side by side in memory, so that a
/// whole army is measured several at a time without visiting any of its members.
/// </summary>
public sealed partial class GroundMap
{
    private const int FirstCapacity = 64;

    private readonly List<Pin> _pins = [];
    private readonly List<Pin> _moved = [];
    private float[] _x = new float[FirstCapacity];
    private float[] _z = new float[FirstCapacity];
    private float[] _distances = new float[FirstCapacity];

    public void Add(Transform transform)
    {
        if (_pins.Count == _x.Length)
        {
            Array.Resize(ref _x, 2 * _pins.Count);
            Array.Resize(ref _z, 2 * _pins.Count);
            Array.Resize(ref _distances, 2 * _pins.Count);
        }

        var pin = new Pin(transform, _moved) { Index = _pins.Count };
        _pins.Add(pin);
        transform.Moved += pin.MarkMoved;
        pin.MarkMoved();
    }

    public void RemoveAt(int index)
    {
        var pin = _pins[index];
        pin.Transform.Moved -= pin.MarkMoved;
        _moved.Remove(pin);
        Unlink(pin);
        _pins.RemoveAt(index);
        for (var i = index; i < _pins.Count; i++)
        {
            (_pins[i].Index, _x[i], _z[i]) = (i, _x[i + 1], _z[i + 1]);
        }
    }

    /// <summary>The index of the nearest that is less than <paramref name="range"/> away; of two as near, the earlier.</summary>
    public int? Nearest(Vector3 point, float range)
    {
        CatchUp();
        return IsWorthCells(range) ? NearestInCells(point, range) : NearestOfAll(point, range);
    }

    /// <summary>In the list's order. The answer holds until the next question.</summary>
    public ReadOnlySpan<float> SquaredDistancesFrom(Vector3 point)
    {
        CatchUp();
        for (var start = 0; start < _pins.Count; start += Vector<float>.Count)
        {
            var across = new Vector<float>(_x, start) - new Vector<float>(point.X);
            var along = new Vector<float>(_z, start) - new Vector<float>(point.Z);
            (across * across + along * along).CopyTo(_distances, start);
        }

        return _distances.AsSpan(0, _pins.Count);
    }

    // The same sum as the measure of the whole list takes, so that either way of searching gives the same answer.
    private float SquaredDistance(int index, Vector3 point)
    {
        var across = _x[index] - point.X;
        var along = _z[index] - point.Z;
        return across * across + along * along;
    }

    private int? NearestOfAll(Vector3 point, float range)
    {
        var distances = SquaredDistancesFrom(point);
        int? nearest = null;
        var least = range * range;
        for (var start = 0; start < distances.Length; start += Vector<float>.Count)
        {
            if (Vector.LessThanAny(new Vector<float>(_distances, start), new Vector<float>(least)))
            {
                for (var i = start; i < Math.Min(distances.Length, start + Vector<float>.Count); i++)
                {
                    if (distances[i] < least)
                    {
                        (nearest, least) = (i, distances[i]);
                    }
                }
            }
        }

        return nearest;
    }

    private void CatchUp()
    {
        for (var i = 0; i < _moved.Count; i++)
        {
            var pin = _moved[i];
            var position = pin.Transform.Matrix.Translation;
            (_x[pin.Index], _z[pin.Index], pin.HasMoved) = (position.X, position.Z, false);
            Place(pin, position);
        }

        _moved.Clear();
    }

    private sealed class Pin(Transform transform, List<Pin> moved)
    {
        public Transform Transform => transform;
        public int Index { get; set; }
        public bool HasMoved { get; set; }

        // Its place in the chain of those that stand in the same cell; a cell of -1 is none yet.
        public int Cell { get; set; } = -1;
        public Pin? Previous { get; set; }
        public Pin? Next { get; set; }

        public void MarkMoved()
        {
            if (!HasMoved)
            {
                HasMoved = true;
                moved.Add(this);
            }
        }
    }
}
