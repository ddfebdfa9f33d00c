namespace Quillon.Engine;

/// <summary>A seeded stream of random values.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>Uniform in [0, 1).</summary>
    public float Value => _random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => _random.Next(min, max);

    public long Range(long min, long max) => _random.NextInt64(min, max);

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>True when a whole number from 0 to 99 comes up below <paramref name="percent"/>.</summary>
    public bool Chance(float percent) => Range(0, 100) < percent;

    /// <summary>A unit vector on the ground plane.</summary>
    public Vector3 GroundDirection()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector3(cos, 0, sin);
    }
}
