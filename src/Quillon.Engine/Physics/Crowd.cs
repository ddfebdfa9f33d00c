using System.Runtime.InteropServices;

namespace Quillon.Engine.Physics;

/// <summary>Steps all of a world's steering agents, and keeps them out of its obstacles.</summary>
internal sealed class Crowd
{
    private const float CellSize = 2;
    private const float TurnRate = 12;

    // Most of a big crowd is standing, and those who stand take turns: each is looked at once in this many steps.
    private const int Shifts = 4;

    // Points turned by the golden angle, at distances that grow with the root of their number, cover the ground evenly.
    private const float GoldenAngle = 137.5f;
    private const float SpiralPitch = 0.4f;

    // Rounding must never leave out one that stands in the way.
    private const float Margin = 0.01f;

    private readonly List<Walker> _walkers = [];

    // Only these take up ground that others are placed clear of.
    private readonly HashSet<SteeringAgent> _immovable = [];
    private readonly List<SteeringAgent> _inTheWay = [];
    private readonly Grid<int> _grid = new(CellSize);
    private readonly List<int> _neighbours = [];
    private readonly Steering _steering = new();
    private int _shift;

    public Lineup<SteeringAgent> Agents { get; } = new();
    public Obstacles Obstacles { get; } = new();
    public Pen? Pen { get; set; }

    public void Step(float dt)
    {
        _walkers.Clear();
        _grid.Clear();
        foreach (var agent in Agents.Members)
        {
            var walker = new Walker(agent);
            _grid.Add(_walkers.Count, walker.Position, walker.Radius);
            _walkers.Add(walker);
        }

        var walkers = CollectionsMarshal.AsSpan(_walkers);
        _shift = (_shift + 1) % Shifts;
        for (var i = 0; i < walkers.Length; i++)
        {
            if (walkers[i].Stance == Stance.Walking)
            {
                Move(walkers, i, dt);
            }
            else if (walkers[i].Stance != Stance.Pinned && i % Shifts == _shift)
            {
                Move(walkers, i, dt * Shifts);
            }
        }
    }

    /// <summary>Notes whether a running agent is one of the immovable ones, after it starts, stops or changes.</summary>
    public void Recount(SteeringAgent agent)
    {
        if (agent.IsRunning && agent.Immovable)
        {
            _immovable.Add(agent);
        }
        else
        {
            _immovable.Remove(agent);
        }
    }

    public Vector3? FreeGroundNear(SteeringAgent agent, Vector3 point, float reach)
    {
        var centre = point.OnGround();

        // Among many casters, only the few within reach can stand on one of the points looked at.
        _inTheWay.Clear();
        foreach (var other in _immovable)
        {
            var room = reach + other.Radius + agent.Radius + Margin;
            if (other != agent && (other.Transform.Position - centre).OnGround().LengthSquared() < room * room)
            {
                _inTheWay.Add(other);
            }
        }

        for (var i = 0; SpiralPitch * MathF.Sqrt(i) <= reach; i++)
        {
            var spot = centre + Vector3.UnitZ.Turned(i * GoldenAngle, Vector3.UnitY) * SpiralPitch * MathF.Sqrt(i);
            if (IsFree(spot, agent))
            {
                return spot;
            }
        }

        return null;
    }

    private bool IsFree(Vector3 point, SteeringAgent agent)
    {
        if (agent.Penned && Pen is { } pen && !pen.Contains(point))
        {
            return false;
        }

        foreach (var other in _inTheWay)
        {
            if ((other.Transform.Position - point).OnGround().Length() < other.Radius + agent.Radius)
            {
                return false;
            }
        }

        return Obstacles.Depth(point, agent.Radius) == 0;
    }

    private void Move(ReadOnlySpan<Walker> walkers, int index, float dt)
    {
        ref readonly var walker = ref walkers[index];
        var stopped = walker.Stance == Stance.Stopped;
        _grid.Find(walker.Position, walker.Radius + (stopped ? 0 : Detour.LookAhead), _neighbours);
        _neighbours.Remove(index);

        var neighbours = CollectionsMarshal.AsSpan(_neighbours);
        var stride = stopped ? Vector3.Zero : _steering.Stride(walker, walkers, neighbours, Obstacles.Near(walker), dt);
        var push = Separation.Push(walkers, index, neighbours) * dt;
        var end = Obstacles.Confine(walker.Position, walker.Position + stride + push, walker.Radius);
        var move = (walker.Agent.Penned && Pen is { } pen ? KeptIn(pen, walker, stride, end) : end) - walker.Position;
        if (move != Vector3.Zero)
        {
            walker.Agent.Transform.Position += move;
            walker.Agent.Transform.TurnToward(stride, TurnRate * dt);
        }
    }

    /// <summary>
    /// Where a penned agent's move ends: it may walk out of the pen, but neither the crowd nor the obstacles may push it
    /// any further out than its own stride takes it. Where the obstacles allow no such point, it stays where it is.
    /// </summary>
    private Vector3 KeptIn(Pen pen, in Walker walker, Vector3 stride, Vector3 end)
    {
        var allowed = pen.Including(walker.Position).Including(walker.Position + stride);
        if (allowed.Contains(end))
        {
            return end;
        }

        var kept = allowed.Clamp(end);
        return Obstacles.Depth(kept, walker.Radius) == 0 ? kept : walker.Position;
    }
}
