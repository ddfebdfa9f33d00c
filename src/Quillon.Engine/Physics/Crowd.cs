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
    private const int SpiralPoints = 250;

    // Rounding must never leave out one that stands in the way.
    private const float Margin = 0.01f;
    private static readonly float SpiralReach = SpiralPitch * MathF.Sqrt(SpiralPoints - 1);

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

    public Vector3 FreeGroundNear(SteeringAgent agent)
    {
        var centre = agent.Transform.Position.OnGround();

        // Among many casters, only the few within the spiral's reach can stand on one of its points.
        _inTheWay.Clear();
        foreach (var other in _immovable)
        {
            var reach = SpiralReach + other.Radius + agent.Radius + Margin;
            if (other != agent && (other.Transform.Position - centre).OnGround().LengthSquared() < reach * reach)
            {
                _inTheWay.Add(other);
            }
        }

        for (var i = 0; i < SpiralPoints; i++)
        {
            var point = centre + Vector3.UnitZ.Turned(i * GoldenAngle, Vector3.UnitY) * SpiralPitch * MathF.Sqrt(i);
            if (IsFree(point, agent))
            {
                return point;
            }
        }

        return Obstacles.Confine(centre, centre, agent.Radius);
    }

    private bool IsFree(Vector3 point, SteeringAgent agent)
    {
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
        var move = Obstacles.Confine(walker.Position, walker.Position + stride + push, walker.Radius) - walker.Position;
        if (move != Vector3.Zero)
        {
            walker.Agent.Transform.Position += move;
            walker.Agent.Transform.TurnToward(stride, TurnRate * dt);
        }
    }
}
