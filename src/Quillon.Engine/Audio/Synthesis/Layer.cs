namespace Quillon.Engine.Audio.Synthesis;

/// <summary>One line of a recipe: a timbre sounded at one pitch or a run of them, each rising, holding and dying away.</summary>
internal sealed class Layer
{
    /// <summary>How steeply a note dies away: by this power of e over its ring.</summary>
    private const float Decay = 5;

    private readonly Timbre _timbre;
    private readonly Pitch[] _pitches;
    private readonly float _ring, _at, _every, _gain, _fade, _attack, _hold, _glide, _vibrato, _bright, _ratio;

    public Layer(ContentLine line)
    {
        line.Allow("at", "every", "gain", "fade", "attack", "hold", "glide", "vibrato", "bright", "ratio");
        _timbre = line.ToEnum<Timbre>(line[0]);
        _pitches = [.. line[1].Split(',').Select(word => Pitch.Read(line, word))];
        _ring = line.Number(2);
        _at = line.NumberOption("at", 0);
        _every = line.NumberOption("every", 0);
        _gain = line.NumberOption("gain", 1);
        _fade = line.NumberOption("fade", 1);
        _attack = line.NumberOption("attack", 0.002f);
        IsHeld = line.Option("hold") == "note";
        _hold = IsHeld ? 0 : line.NumberOption("hold", 0);
        _glide = line.NumberOption("glide", 1);
        _vibrato = line.NumberOption("vibrato", 0);
        _bright = line.NumberOption("bright", 1);
        _ratio = line.NumberOption("ratio", 1);
        if (_ring <= 0 || _attack <= 0 || _glide <= 0 || _bright <= 0 || _at < 0 || _every < 0 || _hold < 0)
        {
            throw line.Error("ring, attack, glide and bright must be above 0, and no time below it");
        }
    }

    /// <summary>True when it lasts as long as the note it is given.</summary>
    public bool IsHeld { get; }

    /// <summary>Sounds layers together. The note matters only to pitches like <c>x2</c> and to <c>hold=note</c>.</summary>
    public static float[] Render(IReadOnlyList<Layer> layers, float noteHertz, float noteSeconds, RandomSource random)
    {
        var strokes = layers.SelectMany(layer => layer.Strokes(noteHertz, noteSeconds, random)).ToList();
        var mix = new float[strokes.Select(stroke => stroke.Start + stroke.Samples.Length).DefaultIfEmpty().Max()];
        strokes.ForEach(stroke => Signal.Add(mix, stroke.Samples, stroke.Start, stroke.Gain));
        return mix;
    }

    private IEnumerable<(int Start, float[] Samples, float Gain)> Strokes(float noteHertz, float noteSeconds, RandomSource random)
    {
        var hold = IsHeld ? Math.Max(0, noteSeconds - _attack) : _hold;
        for (var i = 0; i < _pitches.Length; i++)
        {
            var tone = new Tone(Envelope(hold), _pitches[i].Hertz(noteHertz), _glide, _vibrato, _bright, _ratio);
            yield return (Sound.SamplesIn(_at + (i * _every)), tone.Render(_timbre, random), _gain * MathF.Pow(_fade, i));
        }
    }

    /// <summary>Starts and ends at exactly nothing, which is what keeps every sound free of clicks.</summary>
    private float[] Envelope(float hold)
    {
        var (rise, fall) = (Sound.SamplesIn(_attack), Sound.SamplesIn(_ring));
        var envelope = new float[rise + Sound.SamplesIn(hold) + fall];
        Array.Fill(envelope, 1);
        for (var i = 0; i < rise; i++)
        {
            envelope[i] = (1 - MathF.Cos(MathF.PI * i / rise)) / 2;
        }

        var floor = MathF.Exp(-Decay);
        for (var i = 1; i <= fall; i++)
        {
            envelope[envelope.Length - 1 - fall + i] = (MathF.Exp(-Decay * i / fall) - floor) / (1 - floor);
        }

        return envelope;
    }
}
