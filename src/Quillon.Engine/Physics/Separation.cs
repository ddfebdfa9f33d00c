namespace Quillon.Engine.Physics;

/// <summary>Eases overlapping agents apart.</summary>
internal static class Separation
{
    // Speeds per unit of overlap. The firm one is well short of undoing an overlap in one step, which would ring.
    private const float Firm = 10;
    private const float Gentle = 2;
    private const float FastestPush = 8;

    // Two who meet head on both step the same way round, or they would lean on each other for ever.
    private const float Sidestep = 0.5f;

    // An overlap this slight is let be, so that a crowd comes to a complete rest.
    private const float Allowance = 0.05f;

    // Successive multiples of this angle never line up.
    private const float GoldenAngle = 2.39996f;

    /// <summary>The velocity at which its neighbours push one agent.</summary>
    public static Vector3 Push(ReadOnlySpan<Walker> walkers, int index, ReadOnlySpan<int> neighbours)
    {
        ref readonly var walker = ref walkers[index];
        var push = Vector3.Zero;
        foreach (var neighbour in neighbours)
        {
            ref readonly var other = ref walkers[neighbour];
            var away = walker.Position - other.Position;
            var distance = away.Length();
            if (distance < walker.ElbowRoom(other) - Allowance)
            {
                var overlap = Math.Max(0, walker.SpacingFrom(other) - Allowance - distance);
                away = distance > 0 ? away / distance : AnyWayApart(index, neighbour);
                push += (walker.MeetsHeadOn(other) ? away + Vector3.Cross(away, Vector3.UnitY) * Sidestep : away)
                    * (overlap * Stiffness(walker, other));
            }
        }

        return push.LengthSquared() > FastestPush * FastestPush ? push.Normalized() * FastestPush : push;
    }

    private static float Stiffness(in Walker walker, in Walker other)
    {
        if (other.Shoves(walker))
        {
            return other.Stance == Stance.Walking ? Firm : Gentle;
        }

        if (walker.Shoves(other))
        {
            return 0;
        }

        return (walker.Stance, other.Stance) switch
        {
            (Stance.Walking, Stance.Walking) => Firm,

            // Never so hard that it could not squeeze by.
            (Stance.Walking, _) => walker.Agent.Speed / (walker.Radius + other.Radius),
            (Stance.Stopped, Stance.Walking) => other.QueuesBehind(walker) ? 0 : Gentle,
            (Stance.Stopped, Stance.Waiting) => 0,

            // A heap of newcomers spreads out at once. Those who stand take turns, and each moves by less than the overlap.
            (Stance.Stopped, Stance.Stopped) => Firm,
            _ => Gentle,
        };
    }

    private static Vector3 AnyWayApart(int index, int neighbour)
    {
        var (sin, cos) = MathF.SinCos((index + neighbour) * GoldenAngle);
        return new Vector3(sin, 0, cos) * Math.Sign(index - neighbour);
    }
}
