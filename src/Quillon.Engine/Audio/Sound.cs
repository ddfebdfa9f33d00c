namespace Quillon.Engine.Audio;

/// <summary>A rendered sound or tune: mono samples, and the fraction by which its pitch may stray from play to play.</summary>
public sealed record Sound(float[] Samples, float PitchVariation = 0)
{
    public const int SampleRate = 44100;

    public float Seconds => (float)Samples.Length / SampleRate;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);
}
