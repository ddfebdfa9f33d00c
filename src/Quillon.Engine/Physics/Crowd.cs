using System.Runtime.InteropServices;

namespace Quillon.Engine.Physics;

/// <summary>Steps all of a world's steering agents, and keeps them out of its obstacles.</summary>
internal sealed class Crowd
{
    private const float CellSize = 2;
    private const float TurnRate = 12;

    private readonly List<Walker> _walkers = [];
    private readonly Grid<int> _grid = new(CellSize);
    private readonly List<int> _neighbours = [];
    private readonly Steering _steering = new();

    public Lineup<SteeringAgent> Agents { get; } = new();
    public List<Obstacle> Obstacles { get; } = [];

    /// <summary>How near the obstacles let an agent of some radius come to a point.</summary>
    public float NearestApproach(Vector3 point, float radius)
    {
        var nearest = 0f;
        foreach (var obstacle in Obstacles)
        {
            nearest = Math.Max(nearest, obstacle.Radius + radius - Vector3.Distance(point.OnGround(), obstacle.Centre));
        }

        return nearest;
    }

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
        for (var i = 0; i < walkers.Length; i++)
        {
            if (walkers[i].Stance != Stance.Pinned)
            {
                Move(walkers, i, dt);
            }
        }
    }

    private void Move(ReadOnlySpan<Walker> walkers, int index, float dt)
    {
        ref readonly var walker = ref walkers[index];
        var stopped = walker.Stance == Stance.Stopped;
        _grid.Find(walker.Position, walker.Radius + (stopped ? 0 : Detour.LookAhead), _neighbours);
        _neighbours.Remove(index);

        var stride = stopped ? Vector3.Zero : _steering.Stride(walker, walkers, _neighbours, Obstacles, dt);
        var push = Separation.Push(walkers, index, _neighbours) * dt;
        var shift = OutsideObstacles(walker.Position + stride + push, walker.Radius) - walker.Position;
        if (shift != Vector3.Zero)
        {
            walker.Agent.Transform.Position += shift;
            walker.Agent.Transform.TurnToward(stride, TurnRate * dt);
        }
    }

    private Vector3 OutsideObstacles(Vector3 point, float radius)
    {
        foreach (var obstacle in Obstacles)
        {
            var (offset, clearance) = (point - obstacle.Centre, obstacle.Radius + radius);
            if (offset.LengthSquared() < clearance * clearance)
            {
                var outward = offset.Normalized();
                point = obstacle.Centre + (outward == Vector3.Zero ? Vector3.UnitZ : outward) * clearance;
            }
        }

        return point;
    }
}
