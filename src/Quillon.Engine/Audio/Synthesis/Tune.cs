namespace Quillon.Engine.Audio.Synthesis;

/// <summary>Performs a <c>.tune</c> file into a loop with no seam.</summary>
internal static class Tune
{
    // Players who are a touch late and uneven sound like people.
    private const float MostLateness = 0.006f;
    private const float SoftestTouch = 0.85f;

    /// <summary>Room after the last bar for its notes and their echoes to ring out.</summary>
    private const float OverhangSeconds = 3;

    public static Sound Render(ContentFolder content, string file)
    {
        var score = new Score(content, file);
        var random = new RandomSource(seed: 1);
        var length = Sound.SamplesIn(score.SecondsAt(score.Steps));
        var take = new float[length + Sound.SamplesIn(OverhangSeconds)];
        foreach (var line in score.Lines)
        {
            for (var start = line.Steps.Start.Value; start < line.Steps.End.Value; start += line.Phrase.Steps)
            {
                Perform(take, score, line, start, random);
            }
        }

        Room.Add(take, score.Room);
        Signal.RemoveRumble(take);

        // What rings on past the end is heard under the first bar.
        var loop = take[..length];
        Signal.Add(loop, take[length..], 0, 1);
        Signal.SetLevel(loop, score.Level, length);
        return new Sound(loop);
    }

    private static void Perform(float[] take, Score score, Line line, int firstStep, RandomSource random)
    {
        foreach (var note in line.Phrase.Notes)
        {
            var step = firstStep + note.Step;
            var seconds = score.SecondsAt(step + note.Steps) - score.SecondsAt(step);
            var time = score.SecondsAt(step) + random.Range(0, MostLateness);
            var gain = line.Gain * score.AccentAt(step) * random.Range(SoftestTouch, 1);
            foreach (var hertz in note.Pitches)
            {
                var samples = line.Instrument.Play(hertz * MathF.Pow(2, line.Octave), seconds, random);
                Signal.Add(take, samples, Sound.SamplesIn(time), gain);
                time += line.Strum;
            }
        }
    }
}
