namespace Quillon.Engine.Audio.Synthesis;

/// <summary>A note or chord of a phrase, placed and measured in steps.</summary>
internal readonly record struct Note(int Step, int Steps, float[] Pitches);

/// <summary>Whole bars of notes for one player.</summary>
internal sealed class Phrase
{
    public List<Note> Notes { get; } = [];
    public int Steps { get; private set; }

    /// <summary>Appends the bars of a <c>phrase</c> line, refusing one with a step too many or too few.</summary>
    public void Read(ContentLine line, int stepsPerBar, IReadOnlyDictionary<string, float[]> chords)
    {
        foreach (var bar in string.Join(' ', line.From(2)).Split('|', StringSplitOptions.TrimEntries))
        {
            var words = bar.Split(' ');
            if (words.Length != stepsPerBar)
            {
                throw line.Error($"the bar '{bar}' does not have {stepsPerBar} steps");
            }

            foreach (var word in words)
            {
                if (word == "-")
                {
                    Notes[^1] = Notes is [.., var last] && last.Step + last.Steps == Steps
                        ? last with { Steps = last.Steps + 1 }
                        : throw line.Error("'-' has no note to hold");
                }
                else if (word != ".")
                {
                    Notes.Add(new Note(Steps, 1, chords.GetValueOrDefault(word) ?? [Pitch.OfNote(line, word)]));
                }

                Steps++;
            }
        }
    }
}
