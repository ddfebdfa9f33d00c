/*
 * Renders one stroke as samples: Layer supplies the envelope and settings, and Render picks a
 * waveform by timbre, then shapes it with the envelope. Sine, Bell and Horn share Modulate, Pluck
 * and Knock add up sines through Ring, and Noise filters random samples. Modulate and Noise ask
 * HertzAt for the pitch at each sample, so only they follow Glide and Vibrato; Ring holds one
 * pitch throughout.
 */
namespace Quillon.Engine.Audio.Synthesis;

internal enum Timbre
{
    Sine,
    Bell,
    Horn,
    Pluck,
    Knock,
    Noise,
}

/// <summary>One stroke of a layer, and the waveform that each timbre gives it.</summary>
internal sealed record Tone(float[] Envelope, float Hertz, float Glide, float Vibrato, float Bright, float Ratio)
{
    /// <summary>
    /// 17640 Hz, short of the 22050 Hz half-rate above which a tone would fold back as a false
    /// lower one.
    /// </summary>
    private const float HighestHertz = Sound.SampleRate * 0.4f;
    private const float VibratoHertz = 5.5f;
    private const float VibratoOnsetSeconds = 0.25f;

    private const int StringHarmonics = 18;
    private const float PluckPoint = 0.21f;
    private const float StringDamping = 2.2f;

    private const float NoiseDamping = 1.1f;
    private const float WoodDamping = 45;

    /// <summary>A block of wood: overtones out of tune with the note, each weaker and shorter than the last.</summary>
    private static ReadOnlySpan<float> WoodModes => [1, 2.57f, 4.2f, 6.1f];

    public float[] Render(Timbre timbre, RandomSource random)
    {
        var samples = new float[Envelope.Length];
        switch (timbre)
        {
            case Timbre.Pluck: Pluck(samples); break;
            case Timbre.Knock: Knock(samples); break;
            case Timbre.Noise: Noise(samples, random); break;
            default: Modulate(samples, timbre == Timbre.Sine ? 0 : Bright, isStruck: timbre == Timbre.Bell); break;
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= Envelope[i];
        }

        return samples;
    }

    /// <summary>Frequency modulation. Louder is brighter, as in anything blown; a bell loses its shine sooner still.</summary>
    private void Modulate(float[] samples, float depth, bool isStruck)
    {
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The floor of 0 keeps an envelope value rounded to just below zero from becoming NaN.
            var shine = isStruck ? Envelope[i] : MathF.Sqrt(Math.Max(0, Envelope[i]));
            samples[i] = (float)Math.Sin(phase + (depth * shine * Math.Sin(phase * Ratio)));
            // Summing the phase step by step lets the pitch change without a jump in the wave.
            phase += Math.Tau * HertzAt(i) / Sound.SampleRate;
        }
    }

    private void Pluck(float[] samples)
    {
        for (var harmonic = 1; harmonic <= StringHarmonics; harmonic++)
        {
            // Harmonics with a still point near the pluck come out weak: before the division the
            // fifth gets about -0.16, the first about 0.61.
            var strength = MathF.Sin(MathF.PI * harmonic * PluckPoint) / MathF.Pow(harmonic, 1 + (0.5f / Bright));
            Ring(samples, Hertz * harmonic, strength, StringDamping * (harmonic - 1) / Bright);
        }
    }

    private void Knock(float[] samples)
    {
        for (var mode = 0; mode < WoodModes.Length; mode++)
        {
            Ring(samples, Hertz * WoodModes[mode], MathF.Pow(Bright / 2, mode), WoodDamping * mode);
        }
    }

    /// <summary>Adds a dying sine wave, each sample worked out from the two before it.</summary>
    private static void Ring(float[] samples, float hertz, float strength, float damping)
    {
        const double Inaudible = 12;
        var (turn, keep) = (Math.Tau * hertz / Sound.SampleRate, Math.Exp(-damping / Sound.SampleRate));
        // Stops when about e^-12 of the strength is left: damping 45 gives 11760 samples. Zero
        // damping divides to infinity, so the sine then fills the whole run.
        var length = hertz > HighestHertz ? 0 : (int)Math.Min(samples.Length, Inaudible / damping * Sound.SampleRate);
        var (swing, drag) = (2 * keep * Math.Cos(turn), keep * keep);
        var (before, now) = (0.0, strength * Math.Sin(turn));
        for (var i = 1; i < length; i++)
        {
            samples[i] += (float)now;
            (before, now) = (now, (swing * now) - (drag * before));
        }
    }

    /// <summary>White noise through two band-pass filters, since one leaves a hiss. Any band is about as loud.</summary>
    private void Noise(float[] samples, RandomSource random)
    {
        var damping = NoiseDamping * Bright;
        Span<float> band = [0, 0], low = [0, 0];
        for (var i = 0; i < samples.Length; i++)
        {
            // HertzAt's cap keeps this at about 3.1 or less, away from the tangent's pole at half
            // the sample rate.
            var tuning = MathF.Tan(MathF.PI * HertzAt(i) / Sound.SampleRate);
            var sample = random.Range(-1f, 1f) / MathF.Sqrt(tuning * damping);
            for (var stage = 0; stage < band.Length; stage++)
            {
                var passed = (band[stage] + (tuning * (sample - low[stage]))) / (1 + (tuning * (tuning + damping)));
                band[stage] = (2 * passed) - band[stage];
                low[stage] += 2 * tuning * passed;
                // Brings the gain at the centre of the band back to 1 before the next stage.
                sample = passed * damping;
            }

            samples[i] = sample;
        }
    }

    private float HertzAt(int sample)
    {
        var seconds = (float)sample / Sound.SampleRate;
        var waver = Vibrato * Math.Min(1, seconds / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * seconds);
        // Glide is the ratio approached by the end of the stroke: at 0.5 the pitch is about 0.71
        // of its start halfway through, and nearly an octave down at the last sample.
        return Math.Min(HighestHertz, Hertz * MathF.Pow(Glide, (float)sample / Envelope.Length) * (1 + waver));
    }
}
