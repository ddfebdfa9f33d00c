namespace Quillon.Tests.Support;

/// <summary>Preferences whose disk is a string. Only what was flushed survives <see cref="Reopen"/>.</summary>
public sealed class MemoryPreferences : Preferences
{
    private string _stored;
    private string _previous;

    public MemoryPreferences(string stored = "{}", string previous = "{}")
    {
        (_stored, _previous) = (stored, previous);
        Start(Parse(stored), Parse(previous));
    }

    public int Flushes { get; private set; }

    /// <summary>What the next start of the game would find.</summary>
    public MemoryPreferences Reopen() => new(_stored, _previous);

    /// <summary>While this holds a cause, every flush fails with it and the disk keeps what it had.</summary>
    public string? FailsWith { get; set; }

    protected override void Write(string json)
    {
        Flushes++;
        Report(FailsWith);
        if (FailsWith is null)
        {
            (_previous, _stored) = (_stored, json);
        }
    }
}
