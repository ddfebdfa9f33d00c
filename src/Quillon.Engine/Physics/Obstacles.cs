namespace Quillon.Engine.Physics;

/// <summary>The ground that a world's agents may not stand on.</summary>
internal sealed class Obstacles
{
    private const float Graze = 0.01f;
    private const float EscapeStride = 0.25f;

    private readonly List<Obstacle> _all = [];
    private readonly Action _remeasure;
    private Circle[] _circles = [];
    private bool _isStale;

    public Obstacles() => _remeasure = Remeasure;

    /// <summary>Where an obstacle stands and how wide it is, as it was when last measured.</summary>
    public readonly record struct Circle(Vector3 Centre, float Radius);

    /// <summary>Goes up with every move, arrival, departure or change of size; an answer holds until it does.</summary>
    public int Changes { get; private set; }

    /// <summary>Every agent looks at every obstacle several times a step; they are measured once, as they seldom move.</summary>
    public ReadOnlySpan<Circle> All
    {
        get
        {
            if (_isStale)
            {
                Array.Resize(ref _circles, _all.Count);
                for (var i = 0; i < _all.Count; i++)
                {
                    _circles[i] = new Circle(_all[i].Centre, _all[i].Radius);
                }

                _isStale = false;
            }

            return _circles;
        }
    }

    public void Add(Obstacle obstacle)
    {
        _all.Add(obstacle);
        obstacle.Transform.Moved += _remeasure;
        Remeasure();
    }

    public void Remove(Obstacle obstacle)
    {
        _all.Remove(obstacle);
        obstacle.Transform.Moved -= _remeasure;
        Remeasure();
    }

    public void Remeasure() => (_isStale, Changes) = (true, Changes + 1);

    /// <summary>How far into an obstacle an agent of some radius would reach if it stood at a point.</summary>
    public float Depth(Vector3 point, float radius)
    {
        var depth = 0f;
        point = point.OnGround();
        foreach (var obstacle in All)
        {
            depth = Math.Max(depth, obstacle.Radius + radius - Vector3.Distance(point, obstacle.Centre));
        }

        return depth;
    }

    /// <summary>Where a move ends: always on clear ground, even if it did not begin there.</summary>
    public Vector3 Confine(Vector3 from, Vector3 to, float radius)
    {
        if (Depth(to, radius) == 0)
        {
            return to;
        }

        foreach (var obstacle in All)
        {
            var clearance = obstacle.Radius + radius;
            if (Vector3.Distance(to, obstacle.Centre) < clearance)
            {
                to = obstacle.Centre + Direction(to - obstacle.Centre) * clearance;
            }
        }

        // Where two stand close, the way out of one leads into the other.
        return Depth(to, radius) < Graze ? to : FirstClearPoint(from, Direction(to - from), radius);
    }

    private static Vector3 Direction(Vector3 offset) =>
        offset.Normalized() is var unit && unit != Vector3.Zero ? unit : Vector3.UnitZ;

    private Vector3 FirstClearPoint(Vector3 point, Vector3 direction, float radius)
    {
        while (Depth(point, radius) >= Graze)
        {
            point += direction * EscapeStride;
        }

        return point;
    }
}
