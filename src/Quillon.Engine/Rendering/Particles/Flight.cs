namespace Quillon.Engine.Rendering;

/// <summary>Where an emitter's particles start and how they move, in the effect's own space.</summary>
internal sealed class Flight
{
    public required Vector3 At { get; init; }

    /// <summary>The inner and outer radius of the level ring that they start on.</summary>
    public required Vector2 Ring { get; init; }

    /// <summary>How many degrees of that ring are used, centred on +Z.</summary>
    public required float Arc { get; init; }

    public required Vector3 Scatter { get; init; }
    public required Vector3 Velocity { get; init; }

    /// <summary>The speed away from the ring's middle.</summary>
    public required float Out { get; init; }

    /// <summary>The speed in a direction of the particle's own.</summary>
    public required float Burst { get; init; }

    public required float Drag { get; init; }
    public required float Gravity { get; init; }

    /// <summary>Degrees a second round the ring's middle.</summary>
    public required float Orbit { get; init; }

    /// <summary>Works out one particle, which started a fraction <paramref name="round"/> of the way round the ring.</summary>
    public (Vector3 Position, Vector3 Velocity, float Bearing) Follow(
        ref Noise noise, float round, float age, float pace, float spread)
    {
        var bearing = float.DegreesToRadians((round - 0.5f) * Arc + Orbit * age);
        var (sin, cos) = MathF.SinCos(bearing);
        var outward = new Vector3(sin, 0, cos);
        var radius = MathF.Sqrt(float.Lerp(Ring.X * Ring.X, Ring.Y * Ring.Y, noise.Next())) * spread;
        var start = At + outward * radius + Scatter * noise.InCube() * new Vector3(spread, 1, spread);
        var launch = (Velocity + outward * Out + noise.InCube().Normalized() * Burst) * pace;

        var kept = MathF.Exp(-Drag * age);
        var position = (start + launch * (Drag > 0 ? (1 - kept) / Drag : age)).Raised(-Gravity * age * age / 2);
        var swirl = new Vector3(cos, 0, -sin) * float.DegreesToRadians(Orbit) * radius;
        return (position, (launch * kept + swirl).Raised(-Gravity * age), bearing);
    }
}
