/*
 * Reads a tune file into a timetable for Tune to perform. The constructor checks the three opening
 * lines, then hands the later ones in turn to Read, which fills the name tables and adds a Line
 * for each 'play'. Order in the file matters: a name must be defined before it is used, and a
 * 'play' belongs to the latest 'section'. SecondsAt and AccentAt then turn step numbers into time
 * and loudness.
 */
namespace Quillon.Engine.Audio.Synthesis;

/// <summary>A phrase played on an instrument through one section, as many times over as fit.</summary>
internal sealed record Line(Instrument Instrument, Phrase Phrase, Range Steps, float Gain, float Octave, float Strum);

/// <summary>A <c>.tune</c> file as read: the beat, and who plays what when.</summary>
internal sealed class Score
{
    private readonly Dictionary<string, Instrument> _instruments = [];
    private readonly Dictionary<string, float[]> _chords = [];
    private readonly Dictionary<string, Phrase> _phrases = [];
    private readonly float[] _stepSeconds;
    private readonly float[] _accents;
    private Instrument? _instrument;
    private int _sectionStart;

    public Score(ContentFolder content, string file)
    {
        var lines = content.ReadLines(file);
        if (lines is not [var header, var bar, var accents, ..] || (header[0], bar[0], accents[0]) != ("tune", "bar", "accents"))
        {
            throw new ContentException(file, "expected 'tune', 'bar' and 'accents' lines first");
        }

        header.Allow("level", "room");
        (Level, Room) = (header.NumberOption("level", -20), header.NumberOption("room", 0));
        (_stepSeconds, _accents) = ([.. bar.From(1).Select(bar.ToNumber)], [.. accents.From(1).Select(accents.ToNumber)]);
        // An empty bar counts as a minimum of 0 and is refused, so later divisions by the step
        // count cannot meet a zero.
        if (_stepSeconds.Length != _accents.Length || _stepSeconds.DefaultIfEmpty().Min() <= 0)
        {
            throw accents.Error("every step of the bar needs a length above 0 and an accent");
        }

        foreach (var line in lines.Skip(3))
        {
            Read(line);
        }

        if (Lines.Count == 0)
        {
            throw new ContentException(file, "nobody plays");
        }
    }

    public float Level { get; }
    public float Room { get; }
    public int Steps { get; private set; }
    public List<Line> Lines { get; } = [];

    /// <summary>
    /// Whole bars plus the steps left over: with steps of 0.2, 0.1 and 0.1 seconds, step 4 falls at
    /// 0.4 + 0.2 = 0.6.
    /// </summary>
    public double SecondsAt(int step) =>
        ((double)_stepSeconds.Sum() * (step / _stepSeconds.Length)) + _stepSeconds.Take(step % _stepSeconds.Length).Sum();

    public float AccentAt(int step) => _accents[step % _accents.Length];

    private void Read(ContentLine line)
    {
        switch (line[0])
        {
            case "instrument":
                _instrument = _instruments[line[1]] = new Instrument();
                break;
            case "chord":
                _chords[line[1]] = [.. line.From(2).Select(word => Pitch.OfNote(line, word))];
                break;
            case "phrase":
                // A repeated name adds to the same Phrase, so a long one can span several lines.
                _phrases.TryAdd(line[1], new Phrase());
                _phrases[line[1]].Read(line, _stepSeconds.Length, _chords);
                break;
            // The right side is worked out first, so a section starts where the last ended: with 8
            // steps to a bar and Steps at 16, 4 bars run from 16 to 48.
            case "section":
                (_sectionStart, Steps) = (Steps, Steps + (Math.Max(0, (int)line.Number(1)) * _stepSeconds.Length));
                break;
            case "play":
                Lines.Add(ReadPlay(line));
                break;
            default:
                (_instrument ?? throw line.Error("expected 'instrument'")).Layers.Add(new Layer(line));
                break;
        }
    }

    private Line ReadPlay(ContentLine line)
    {
        line.Allow("gain", "octave", "strum");
        var instrument = _instruments.GetValueOrDefault(line[1]) ?? throw line.Error($"there is no instrument '{line[1]}'");
        var phrase = _phrases.GetValueOrDefault(line[2]) ?? throw line.Error($"there is no phrase '{line[2]}'");
        // An empty section would pass the remainder test, so it is refused separately. In 16 steps
        // a phrase of 8 fits twice, but one of 24 leaves 16 over.
        if (Steps == _sectionStart || (Steps - _sectionStart) % phrase.Steps != 0)
        {
            throw line.Error($"'{line[2]}' does not fit its section a whole number of times");
        }

        var (gain, octave, strum) = (line.NumberOption("gain", 1), line.NumberOption("octave", 0), line.NumberOption("strum", 0));
        // Perform adds the strum to the time after each pitch, so dropping the sign keeps a chord
        // from running backwards.
        return new Line(instrument, phrase, _sectionStart..Steps, gain, octave, Math.Abs(strum));
    }
}
