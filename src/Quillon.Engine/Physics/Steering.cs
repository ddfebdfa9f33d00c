namespace Quillon.Engine.Physics;

/// <summary>Chooses an agent's next stride: straight on, round whatever stands in the way, or none.</summary>
internal sealed class Steering
{
    // Shares of the usual spacing. Rivals for a place squeeze a little; between two bystanders there is always a way.
    private const float RivalBerth = 0.85f;
    private const float BystanderBerth = 0.45f;

    // Far enough to see that a gap between two obstacles is a dead end before walking into it.
    internal const float ObstacleLookAhead = 8;

    // In a queue it is better to wait than to turn back, but it may take an about-turn to get out of a corner.
    private const float WidestTurnInQueue = 2.3f;

    private readonly Detour _detour = new();

    public Vector3 Stride(
        in Walker walker,
        ReadOnlySpan<Walker> walkers,
        ReadOnlySpan<int> neighbours,
        ReadOnlySpan<Obstacles.Circle> obstacles,
        float dt)
    {
        var distance = Vector3.Distance(walker.Position, walker.Goal);
        ref var patience = ref walker.Agent.Patience;
        var inQueue = Survey(walker, walkers, neighbours, obstacles, distance - walker.Reach, patience.IsWaiting);
        if (patience.IsWaiting)
        {
            patience.Rest(dt, wayIsClear: !_detour.IsBlockedAhead);
            return Vector3.Zero;
        }

        var easierSide = _detour.EasierSide();
        if ((easierSide == 0 && !patience.IsCommitted) || patience.Side == 0)
        {
            patience.Side = easierSide;
        }

        if (_detour.Heading(patience.Side, inQueue ? WidestTurnInQueue : Detour.WidestTurn) is not { } heading)
        {
            // Waiting is no use where the scenery alone leaves no way out: it squeezes through the gap towards its goal.
            if (IsShutIn(walker, obstacles, distance - walker.Reach) && WayThrough(walker, obstacles) is { } squeeze)
            {
                return squeeze;
            }

            patience.TurnAbout();
            return Vector3.Zero;
        }

        var length = Math.Min(walker.Agent.Speed * dt, distance);
        patience.Walk(length, distance);
        return heading * length;
    }

    /// <summary>Whether obstacles alone rule out every heading.</summary>
    private bool IsShutIn(in Walker walker, ReadOnlySpan<Obstacles.Circle> obstacles, float wayLeft)
    {
        AvoidScenery(walker, obstacles, wayLeft, untilBlocked: false);
        return _detour.Heading(1) is null && _detour.Heading(-1) is null;
    }

    /// <summary>Begins the detour with the obstacles; false if it stopped at the first that blocks the way ahead.</summary>
    private bool AvoidScenery(in Walker walker, ReadOnlySpan<Obstacles.Circle> obstacles, float wayLeft, bool untilBlocked)
    {
        _detour.Begin((walker.Goal - walker.Position).Normalized());
        foreach (var obstacle in obstacles)
        {
            var lookAhead = Math.Min(ObstacleLookAhead, wayLeft);
            _detour.Avoid(obstacle.Centre - walker.Position, obstacle.Radius + walker.Radius, lookAhead);
            if (untilBlocked && _detour.IsBlockedAhead)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The stride to the first point straight towards the goal that is clear of obstacles, if one lies near.</summary>
    private static Vector3? WayThrough(in Walker walker, ReadOnlySpan<Obstacles.Circle> obstacles) =>
        Obstacles.FirstClearAlong(
            obstacles, walker.Position, (walker.Goal - walker.Position).Normalized(), walker.Radius, ObstacleLookAhead)
        - walker.Position;

    /// <summary>
    /// Tells the detour what stands in the way, and answers whether there is a queue among it. One who waits only asks whether
    /// straight on is clear, so it stops looking at the first thing that stands there.
    /// </summary>
    private bool Survey(
        in Walker walker,
        ReadOnlySpan<Walker> walkers,
        ReadOnlySpan<int> neighbours,
        ReadOnlySpan<Obstacles.Circle> obstacles,
        float wayLeft,
        bool untilBlocked)
    {
        if (!AvoidScenery(walker, obstacles, wayLeft, untilBlocked))
        {
            return false;
        }

        var inQueue = false;
        foreach (var index in neighbours)
        {
            ref readonly var other = ref walkers[index];
            if (other.Stance != Stance.Walking && !walker.Shoves(other))
            {
                var isRival = walker.QueuesBehind(other);
                inQueue |= isRival;
                var berth = walker.SpacingFrom(other) * (isRival ? RivalBerth : BystanderBerth);
                _detour.Avoid(other.Position - walker.Position, berth, Math.Min(Detour.LookAhead, wayLeft));
                if (untilBlocked && _detour.IsBlockedAhead)
                {
                    return false;
                }
            }
        }

        return inQueue;
    }
}
