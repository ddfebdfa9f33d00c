namespace Quillon.Engine.Physics;

/// <summary>The ground that a world's agents may not stand on.</summary>
internal sealed class Obstacles
{
    private const float Graze = 0.01f;
    private const float EscapeStride = 0.25f;

    // An agent asks only after the obstacles round the square of ground it stands on: those within a look-ahead of steering
    // and the width of the widest agent. The answer for each square is kept until something changes.
    private const float SquareSize = 2;
    private const float WidestAgent = 4;
    private const float NearReach = Steering.ObstacleLookAhead + WidestAgent + SquareSize * 0.71f;

    private readonly List<Obstacle> _all = [];
    private readonly Action _remeasure;
    private readonly Dictionary<(int Column, int Row), Circle[]> _nearSquare = [];
    private readonly List<Circle> _gathered = [];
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

                _nearSquare.Clear();
                _isStale = false;
            }

            return _circles;
        }
    }

    /// <summary>The obstacles that could stand in the way of an agent as it steers.</summary>
    public ReadOnlySpan<Circle> Near(in Walker walker) => walker.Radius < WidestAgent ? Near(walker.Position) : All;

    /// <summary>The obstacles that could stand in the way of an agent at a point: a few, where there are many in all.</summary>
    public ReadOnlySpan<Circle> Near(Vector3 point)
    {
        var all = All;
        var square = ((int)MathF.Floor(point.X / SquareSize), (int)MathF.Floor(point.Z / SquareSize));
        if (!_nearSquare.TryGetValue(square, out var near))
        {
            var centre = new Vector3((square.Item1 + 0.5f) * SquareSize, 0, (square.Item2 + 0.5f) * SquareSize);
            _gathered.Clear();
            foreach (var circle in all)
            {
                if (Vector3.Distance(circle.Centre, centre) - circle.Radius < NearReach)
                {
                    _gathered.Add(circle);
                }
            }

            _nearSquare[square] = near = [.. _gathered];
        }

        return near;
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
    public float Depth(Vector3 point, float radius) => Depth(radius < WidestAgent ? Near(point) : All, point, radius);

    /// <summary>How far into the deepest of some obstacles an agent of some radius would reach if it stood at a point.</summary>
    public static float Depth(ReadOnlySpan<Circle> obstacles, Vector3 point, float radius)
    {
        var depth = 0f;
        point = point.OnGround();
        foreach (var obstacle in obstacles)
        {
            depth = Math.Max(depth, obstacle.Radius + radius - Vector3.Distance(point, obstacle.Centre));
        }

        return depth;
    }

    public bool IsClearWay(Vector3 from, Vector3 to, float radius)
    {
        (from, to) = (from.OnGround(), to.OnGround());
        var way = to - from;
        foreach (var obstacle in All)
        {
            var along = way == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(obstacle.Centre - from, way) / way.LengthSquared(), 0, 1);
            if (Vector3.Distance(from + way * along, obstacle.Centre) < obstacle.Radius + radius)
            {
                return false;
            }
        }

        return true;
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

    /// <summary>The first clear point past the start on the straight way from one point to another, or the end if none is.</summary>
    public Vector3 WayThrough(Vector3 from, Vector3 to, float radius) =>
        FirstClearAlong(All, from, Direction(to - from), radius, Vector3.Distance(from, to)) ?? to;

    /// <summary>The first point past the start, a stride at a time along a heading and within a reach, that stands clear.</summary>
    public static Vector3? FirstClearAlong(
        ReadOnlySpan<Circle> obstacles, Vector3 from, Vector3 direction, float radius, float reach)
    {
        for (var along = EscapeStride; along < reach; along += EscapeStride)
        {
            var point = from + direction * along;
            if (Depth(obstacles, point, radius) == 0)
            {
                return point;
            }
        }

        return null;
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
