using System.Runtime.ExceptionServices;

namespace Quillon.Tests.Support;

/// <summary>Keeps console lines, and lets no exception pass.</summary>
public sealed class StrictLog : ILog
{
    public List<string> Lines { get; } = [];

    /// <summary>Set to behave like the real game, which notes an exception and goes on.</summary>
    public bool Forgives { get; set; }

    // The store writes from a thread of its own.
    public void Write(LogLevel level, string message)
    {
        lock (Lines)
        {
            Lines.Note(message);
        }
    }

    public void Fault(Exception exception)
    {
        if (!Forgives)
        {
            ExceptionDispatchInfo.Throw(exception);
        }

        Lines.Add(exception.Message);
    }
}

/// <summary>Keeps count of what was played.</summary>
public sealed class RecordedAudio : IAudio
{
    public event Action<string, string, float>? Played;

    public Dictionary<string, int> Counts { get; } = [];
    public string? Music { get; private set; }

    public void Play(string sound, string channel, float volume)
    {
        Counts[sound] = Counts.GetValueOrDefault(sound) + 1;
        Played?.Invoke(sound, channel, volume);
    }

    public void PlayMusic(string tune, float volume, float fadeSeconds) => Music = tune;

    public void StopAll() => Music = null;
}

/// <summary>A machine whose network can be unplugged.</summary>
public sealed class FakeDevice : IDevice
{
    public bool IsNetworkReachable { get; set; } = true;
    public int Vibrations { get; private set; }
    public long LastVibration { get; private set; }

    public void Vibrate(long milliseconds) => (Vibrations, LastVibration) = (Vibrations + 1, milliseconds);

    public void ReleaseUnusedMemory() { }

    public bool IsPreparing { get; set; }
}
