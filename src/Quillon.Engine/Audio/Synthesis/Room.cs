namespace Quillon.Engine.Audio.Synthesis;

/// <summary>The reverberation of a small wooden hall: dulled echoes side by side, then smeared together.</summary>
internal static class Room
{
    /// <summary>The samples it takes the echoes to die away.</summary>
    public const int Tail = Sound.SampleRate * 6 / 10;

    private const float Feedback = 0.7f;
    private const float Dullness = 0.45f;
    private const float Smear = 0.6f;

    // Delays in samples; primes, so that no two echoes keep falling together.
    private static ReadOnlySpan<int> EchoDelays => [1103, 1259, 1427, 1583, 1777];

    private static ReadOnlySpan<int> SmearDelays => [521, 191];

    /// <summary>Adds the echoes in place; the samples should end in a <see cref="Tail"/> of silence.</summary>
    public static void Add(float[] samples, float amount)
    {
        var echoes = DelayLines(EchoDelays);
        var smears = DelayLines(SmearDelays);
        var dulled = new float[echoes.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var wet = 0f;
            for (var echo = 0; echo < echoes.Length; echo++)
            {
                ref var delayed = ref echoes[echo][i % echoes[echo].Length];
                dulled[echo] = delayed + ((dulled[echo] - delayed) * Dullness);
                wet += dulled[echo] / echoes.Length;
                delayed = samples[i] + (dulled[echo] * Feedback);
            }

            foreach (var smear in smears)
            {
                ref var delayed = ref smear[i % smear.Length];
                var fed = wet + (delayed * Smear);
                (wet, delayed) = (delayed - (fed * Smear), fed);
            }

            samples[i] += wet * amount;
        }
    }

    private static float[][] DelayLines(ReadOnlySpan<int> delays) =>
        Array.ConvertAll(delays.ToArray(), delay => new float[delay]);
}
