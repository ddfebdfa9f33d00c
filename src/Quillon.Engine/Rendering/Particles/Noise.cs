namespace Quillon.Engine.Rendering;

/// <summary>Random-looking numbers made from two keys alone, so that drawing needs no memory and changes nothing.</summary>
internal struct Noise(int seed, int index)
{
    private const uint GoldenStep = 0x9E3779B9;

    private uint _state = Mix((uint)seed) + Mix((uint)index * GoldenStep);

    /// <summary>Uniform in [0, 1).</summary>
    public float Next() => (Mix(_state += GoldenStep) >> 8) / (float)(1 << 24);

    /// <summary>Uniform in [-1, 1).</summary>
    public float Signed() => Next() * 2 - 1;

    public Vector3 InCube() => new(Signed(), Signed(), Signed());

    private static uint Mix(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
