namespace Quillon.Engine.Animation;

/// <summary>
/// Chooses which of a model's motions plays. A bool loops the motion of its name for as long as it is set, a trigger plays it
/// once, and rank settles who wins. With nothing to do, the model plays "Idle".
/// </summary>
public sealed class Animator : Component
{
    private const string Idle = "Idle";
    private const float BlendSeconds = 0.12f;

    private readonly ModelView _view;
    private readonly ClipPlayer _player;
    private readonly List<Motion> _held = [];
    private readonly Queue<(Motion Motion, float Lead)> _triggered = new();
    private readonly Queue<string> _owedEvents = new();
    private (Motion? Motion, float At, float Weight) _fading;

    // Looked up once for each model it shows, not every frame that nothing else plays.
    private (Model? Of, Motion? Motion) _idle;

    // A figure sets the same bool frame after frame, and nothing else changes what is held in between.
    private (string? Name, bool Value) _lastSet;

    // Most frames nothing waits in the queues, and even looking into one means fetching it from far off.
    private bool _anyTriggered;
    private bool _anyOwed;

    public Animator(ModelView view)
    {
        _view = view;
        _player = new ClipPlayer(name => EventRaised?.Invoke(name));
        view.Attach(this);
    }

    public event Action<string>? EventRaised;

    public string? Playing => _player.Motion?.Clip.Name;

    /// <summary>While an event is raised: how long before the end of this frame its moment came.</summary>
    public float SinceEvent => _player.SinceEvent;

    public float LengthOf(string motion) => MotionNamed(motion).Clip.Seconds;

    /// <summary>Plays a motion once, so many seconds along before this frame advances it; a negative lead holds it back.</summary>
    public void SetTrigger(string name, float lead = 0)
    {
        _triggered.Enqueue((MotionNamed(name), lead));
        _anyTriggered = true;
    }

    public void SetBool(string name, bool value)
    {
        if (ReferenceEquals(name, _lastSet.Name) && value == _lastSet.Value)
        {
            return;
        }

        Hold(name, value);
        _lastSet = (name, value);
    }

    public void Sample(Span<JointPose> pose)
    {
        pose.Fill(JointPose.Rest);
        _player.Motion?.Sample(_player.At, pose);
        if (_fading is { Motion: not null, Weight: > 0 })
        {
            Span<JointPose> old = stackalloc JointPose[pose.Length];
            old.Fill(JointPose.Rest);
            _fading.Motion.Sample(_fading.At, old);
            for (var i = 0; i < pose.Length; i++)
            {
                pose[i] = JointPose.Lerp(old[i], pose[i], 1 - _fading.Weight);
            }
        }
    }

    protected internal override void OnAnimate(float dt)
    {
        while (_anyTriggered && _triggered.TryDequeue(out var triggered))
        {
            Trigger(triggered.Motion, triggered.Lead);
        }

        _anyTriggered = false;
        var held = TopHeld();
        if (held != _player.Motion && GivesWayTo(held))
        {
            Switch(held, loop: true);
        }

        while (_anyOwed && _owedEvents.TryDequeue(out var name))
        {
            EventRaised?.Invoke(name);
        }

        _anyOwed = false;
        _fading.Weight -= dt / BlendSeconds;
        _player.Advance(dt);
    }

    protected override void OnDisable()
    {
        _held.Clear();
        _lastSet = default;
        _triggered.Clear();
        _owedEvents.Clear();
        _fading = default;
        _player.Play(null, loop: true);
    }

    private void Hold(string name, bool value)
    {
        for (var i = 0; i < _held.Count; i++)
        {
            if (_held[i].Clip.Name == name)
            {
                if (!value)
                {
                    _held.RemoveAt(i);
                }

                return;
            }
        }

        if (value)
        {
            _held.Add(MotionNamed(name));
        }
    }

    private Motion MotionNamed(string name) =>
        _view.Model.Motions.GetValueOrDefault(name)
        ?? throw new ContentException($"models/{_view.Model.Name}", $"no clip '{name}'");

    private Motion? TopHeld()
    {
        Motion? top = null;
        foreach (var motion in _held)
        {
            top = motion.Rank >= (top?.Rank ?? 0) ? motion : top;
        }

        if (top is null && _idle.Of != _view.Model)
        {
            _idle = (_view.Model, _view.Model.Motions.GetValueOrDefault(Idle));
        }

        return top ?? _idle.Motion;
    }

    private bool GivesWayTo(Motion? held) => _player.Motion is not { } playing
        || _player.Loops
        || (_player.IsFinished && !playing.Clip.HoldsLastFrame)
        || held?.Rank >= playing.Rank;

    private void Trigger(Motion motion, float lead)
    {
        var busy = _player.Motion is { } playing && !_player.Loops && (!_player.IsFinished || playing.Clip.HoldsLastFrame);
        if (TopHeld()?.Rank >= motion.Rank || (busy && _player.Motion!.Rank > motion.Rank))
        {
            Owe(motion.Events, unless: []);
        }
        else
        {
            Switch(motion, loop: false, lead);
        }
    }

    private void Switch(Motion? motion, bool loop, float lead = 0)
    {
        // A loop has no end for anybody to wait for, and whatever the next clip raises itself is left to it.
        if (!_player.Loops)
        {
            Owe(_player.EventsToCome, unless: loop ? [] : motion!.Events);
        }

        _fading = (_player.Motion, _player.At, 1);
        _player.Play(motion, loop, lead);
    }

    private void Owe(ReadOnlySpan<ClipEvent> events, ReadOnlySpan<ClipEvent> unless)
    {
        foreach (var missed in events)
        {
            var owed = missed.IsClosing;
            foreach (var coming in unless)
            {
                owed &= coming.Name != missed.Name;
            }

            if (owed)
            {
                _owedEvents.Enqueue(missed.Name);
                _anyOwed = true;
            }
        }
    }
}
