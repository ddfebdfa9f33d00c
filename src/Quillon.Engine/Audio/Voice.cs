/*
 * Resamples a sound into a mix buffer, one AddTo call at a time, carrying its position and fade
 * from call to call. The fade methods only set a per-sample step, which AddTo applies, so IsOver
 * changes as mixing goes on. Calls must reach the stored struct, because a copy would advance
 * alone.
 */
namespace Quillon.Engine.Audio;

/// <summary>One sound being played, which can fade in or out.</summary>
internal struct Voice(Sound sound, string channel, float volume, float speed, bool loops)
{
    private double _position;
    private float _fade = 1;
    private float _fadeStep;

    public readonly Sound Sound => sound;
    public readonly string Channel => channel;
    public readonly float SecondsPlayed => (float)_position / Sound.SampleRate;
    public readonly float SecondsLeft => sound.Seconds - SecondsPlayed;
    public readonly bool IsLeaving => _fadeStep < 0;
    public readonly bool IsOver => _position >= sound.Samples.Length || (IsLeaving && _fade == 0);

    public void FadeIn(float seconds) => (_fade, _fadeStep) = (0, StepFor(seconds));

    /// <summary>
    /// Min keeps the steeper fall, so a second, longer fade cannot slow one under way.
    /// </summary>
    public void FadeOut(float seconds) => _fadeStep = Math.Min(_fadeStep, -StepFor(seconds));

    public void AddTo(Span<float> mix)
    {
        var samples = sound.Samples;
        for (var i = 0; i < mix.Length && _position < samples.Length; i++)
        {
            var index = (int)_position;
            var next = index + 1 < samples.Length ? index + 1 : 0;
            _fade = Math.Clamp(_fade + _fadeStep, 0, 1);
            mix[i] += float.Lerp(samples[index], samples[next], (float)(_position - index)) * volume * _fade;
            _position += speed;
            if (loops && _position >= samples.Length)
            {
                // Keeps the overshoot: 100.5 in 100 samples becomes 0.5.
                _position -= samples.Length;
            }
        }
    }

    private static float StepFor(float seconds) => 1f / Math.Max(1, Sound.SamplesIn(seconds));
}
