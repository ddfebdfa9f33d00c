namespace Quillon.Engine.Audio;

/// <summary>Turns the mix down the moment it would clip, and slowly up again.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float RecoverySeconds = 0.15f;

    private double _gain = 1;

    public void Apply(Span<float> mix)
    {
        foreach (ref var sample in mix)
        {
            _gain += (1 - _gain) / (RecoverySeconds * Sound.SampleRate);
            _gain = Math.Min(_gain, Ceiling / Math.Max(Math.Abs(sample), Ceiling));
            sample *= (float)_gain;
        }
    }
}
