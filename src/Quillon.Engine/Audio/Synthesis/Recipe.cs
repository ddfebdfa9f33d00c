namespace Quillon.Engine.Audio.Synthesis;

/// <summary>Renders a <c>.sound</c> file: a few layers, how loud they are and what room they sound in.</summary>
internal static class Recipe
{
    /// <summary>The ear takes the loudness of a short sound from about this much of it.</summary>
    private const float LoudnessSeconds = 0.1f;

    private const float FadeSeconds = 0.01f;
    private const float NoteHertz = 440;

    public static Sound Render(ContentFolder content, string file)
    {
        var lines = content.ReadLines(file);
        if (lines is not [var header, _, ..] || header[0] != "sound")
        {
            throw new ContentException(file, "expected a 'sound' line and then its layers");
        }

        header.Allow("level", "room", "vary");
        var samples = Layer.Render([.. lines.Skip(1).Select(line => new Layer(line))], NoteHertz, 0, new RandomSource(seed: 1));
        if (header.NumberOption("room", 0) is > 0 and var room)
        {
            Array.Resize(ref samples, samples.Length + Room.Tail);
            Room.Add(samples, room);
        }

        Signal.RemoveRumble(samples);
        Signal.FadeEnd(samples, Sound.SamplesIn(FadeSeconds));
        Signal.SetLevel(samples, header.NumberOption("level", -20), Sound.SamplesIn(LoudnessSeconds));
        var vary = header.NumberOption("vary", 0);
        return vary is >= 0 and < 1 ? new Sound(samples, vary) : throw header.Error("vary must be from 0 up to 1");
    }
}
