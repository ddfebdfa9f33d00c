namespace Quillon.Engine.Animation;

/// <summary>The keyframe player behind both 3D rigs and cut-outs. Each event is raised once, however long the frame.</summary>
public sealed class ClipPlayer(Action<string> raise)
{
    private ClipEvent[] _events = [];
    private int _nextEvent;
    private int _take;

    // The clip's length, kept at hand since every figure advances every frame.
    private float _seconds;

    public Motion? Motion { get; private set; }
    public bool Loops { get; private set; }

    /// <summary>How far through the clip it is, from 0 to 1.</summary>
    public float At { get; private set; }

    public bool IsFinished => !Loops && At >= 1;

    /// <summary>While an event is raised: how long before the end of this advance its moment came.</summary>
    public float SinceEvent { get; private set; }

    /// <summary>The events that have not been reached yet.</summary>
    public ReadOnlySpan<ClipEvent> EventsToCome => _events.AsSpan(_nextEvent);

    /// <summary>Starts a motion. A lead of so many seconds has it that far on already, and a negative one holds it back.</summary>
    public void Play(Motion? motion, bool loop, float lead = 0)
    {
        (_events, _nextEvent, _seconds) = (motion?.Events ?? [], 0, motion?.Clip.Seconds ?? 0);
        (Motion, Loops, At) = (motion, loop, _seconds > 0 ? Math.Min(lead / _seconds, 1) : 0);
        _take++;
    }

    public void Advance(float dt)
    {
        if (Motion is null || dt <= 0)
        {
            return;
        }

        var take = _take;
        var at = At + dt / _seconds;
        while (true)
        {
            At = Math.Min(at, 1);
            while (_nextEvent < _events.Length && _events[_nextEvent].At <= At)
            {
                SinceEvent = (at - _events[_nextEvent].At) * _seconds;
                raise(_events[_nextEvent++].Name);
                SinceEvent = 0;
                if (take != _take)
                {
                    return;
                }
            }

            if (at < 1 || !Loops)
            {
                return;
            }

            at--;
            _nextEvent = 0;
        }
    }
}
