namespace Quillon.Engine.Audio.Synthesis;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    private const float HighestPeak = 0.85f;
    private const float RumbleHertz = 25;

    /// <summary>Whatever runs past the end of the mix comes round to its start, as it will when a loop is played.</summary>
    public static void Add(float[] mix, float[] samples, int start, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            mix[(start + i) % mix.Length] += samples[i] * gain;
        }
    }

    /// <summary>Takes out offset and rumble, which use up headroom and cannot be heard.</summary>
    public static void RemoveRumble(float[] samples)
    {
        var drift = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] -= drift;
            drift += samples[i] * (MathF.Tau * RumbleHertz / Sound.SampleRate);
        }
    }

    /// <summary>Scales the loudest stretch of the given length to a level in decibels, or as near as the peaks allow.</summary>
    public static void SetLevel(float[] samples, float decibels, int stretch)
    {
        var (energy, loudest, peak) = (0.0, double.Epsilon, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < stretch ? 0 : samples[i - stretch];
            energy += (samples[i] * samples[i]) - (leaving * leaving);
            (loudest, peak) = (Math.Max(loudest, energy), Math.Max(peak, Math.Abs(samples[i])));
        }

        var wanted = Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / stretch);
        var gain = peak == 0 ? 0 : (float)Math.Min(wanted, HighestPeak / peak);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    public static void FadeEnd(float[] samples, int length)
    {
        for (var i = 0; i < Math.Min(length, samples.Length); i++)
        {
            samples[^(i + 1)] *= (float)i / length;
        }
    }
}
