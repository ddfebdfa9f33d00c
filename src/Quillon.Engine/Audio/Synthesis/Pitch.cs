/*
 * Turns the pitch words of a content line into frequencies: Read takes a number, a note name or a
 * multiple, leaving names to OfNote, and Hertz later resolves a multiple against the note being
 * played.
 */
namespace Quillon.Engine.Audio.Synthesis;

/// <summary>A frequency in hertz, or a multiple of whichever note an instrument is given.</summary>
internal readonly record struct Pitch(float Value, bool IsMultiple)
{
    /// <summary>
    /// A letter's index is its semitone above C, with spaces where the sharps fall: E is 4, F is 5.
    /// </summary>
    private const string Semitones = "C D EF G A B";
    private const float ConcertA = 440;
    private const int ConcertASemitone = (4 * 12) + 9;

    /// <summary>Reads <c>440</c>, <c>F#5</c> or <c>x2</c>.</summary>
    public static Pitch Read(ContentLine line, string word)
    {
        var pitch = word switch
        {
            ['x', .. var multiple] => new Pitch(line.ToNumber(multiple), IsMultiple: true),
            [>= 'A' and <= 'Z', ..] => new Pitch(OfNote(line, word), IsMultiple: false),
            _ => new Pitch(line.ToNumber(word), IsMultiple: false),
        };
        return pitch.Value > 0 ? pitch : throw line.Error($"'{word}' is not a pitch");
    }

    public static float OfNote(ContentLine line, string word)
    {
        if (word is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '8' and var octave])
        {
            throw line.Error($"'{word}' is not a note");
        }

        var semitone = ((octave - '0') * 12) + Semitones.IndexOf(letter) + sign switch { "#" => 1, "b" => -1, _ => 0 };
        // C4 is semitone 48, nine below concert A's 57, so it comes to 440 * 2^(-9/12), about
        // 261.6.
        return ConcertA * MathF.Pow(2, (semitone - ConcertASemitone) / 12f);
    }

    public float Hertz(float note) => IsMultiple ? Value * note : Value;
}
