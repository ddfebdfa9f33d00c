namespace Quillon.Engine.Physics;

/// <summary>Chooses an agent's next stride: straight on, round whatever stands in the way, or none.</summary>
internal sealed class Steering
{
    // Shares of the usual spacing. Rivals for a place squeeze a little; between two bystanders there is always a way.
    private const float RivalBerth = 0.85f;
    private const float BystanderBerth = 0.45f;

    // Obstacles are big, and look best rounded from afar.
    private const float ObstacleLookAhead = 3;

    private readonly Detour _detour = new();

    public Vector3 Stride(in Walker walker, ReadOnlySpan<Walker> walkers, List<int> neighbours, List<Obstacle> obstacles, float dt)
    {
        var distance = Vector3.Distance(walker.Position, walker.Goal);
        Survey(walker, walkers, neighbours, obstacles, distance - walker.Reach);

        var patience = walker.Agent.Patience;
        var easierSide = _detour.EasierSide();
        if (easierSide == 0)
        {
            patience.Resume();
        }
        else if (patience.IsWaiting)
        {
            patience.Rest(dt);
            return Vector3.Zero;
        }

        if (easierSide == 0 || patience.Side == 0)
        {
            patience.Side = easierSide;
        }

        if (_detour.Heading(patience.Side) is not { } heading)
        {
            patience.GiveUp();
            return Vector3.Zero;
        }

        var length = Math.Min(walker.Agent.Speed * dt, distance);
        patience.Walk(length, distance);
        return heading * length;
    }

    private void Survey(in Walker walker, ReadOnlySpan<Walker> walkers, List<int> neighbours, List<Obstacle> obstacles, float wayLeft)
    {
        _detour.Begin((walker.Goal - walker.Position).Normalized());
        foreach (var obstacle in obstacles)
        {
            _detour.Avoid(obstacle.Centre - walker.Position, obstacle.Radius + walker.Radius, Math.Min(ObstacleLookAhead, wayLeft));
        }

        foreach (var index in neighbours)
        {
            ref readonly var other = ref walkers[index];
            if (other.Stance != Stance.Walking && !walker.Shoves(other))
            {
                var berth = walker.SpacingFrom(other) * (walker.QueuesBehind(other) ? RivalBerth : BystanderBerth);
                _detour.Avoid(other.Position - walker.Position, berth, Math.Min(Detour.LookAhead, wayLeft));
            }
        }
    }
}
