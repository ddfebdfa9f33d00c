namespace Quillon.Engine.Timing;

/// <summary>
/// A change over time. It starts playing when it is made, and stops when its owner's entity is switched off.
/// Keep the reference and it can be played again, in either direction.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Ease _ease;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private bool _unscaled;
    private Action? _completed;
    private int _life;
    private int _direction = 1;
    private float _elapsed;
    private int _loop;
    private bool _begun;
    private bool _finished;

    private protected Tween(Component owner, Ease ease)
    {
        Owner = owner;
        _ease = ease;
        PlayForward();
    }

    public bool IsPlaying => _life == Owner.Entity.Life && !Owner.Entity.IsDestroyed;

    internal Component Owner { get; }
    internal float Length => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    private protected abstract float Duration { get; }

    public Tween WithEase(Ease ease) => Set(ref _ease, ease);

    public Tween WithDelay(float seconds) => Set(ref _delay, seconds);

    /// <summary>Plays on the clock that a pause does not stop.</summary>
    public Tween Unscaled(bool unscaled = true) => Set(ref _unscaled, unscaled);

    /// <summary>Repeats from the start, or with <paramref name="yoyo"/> there and back.</summary>
    public Tween Loop(int count = Forever, bool yoyo = false) => Set(ref _loops, count).Set(ref _yoyo, yoyo);

    /// <summary>Runs whenever the tween reaches its end going forward.</summary>
    public Tween OnComplete(Action action) => Set(ref _completed, _completed + action);

    public void PlayForward() => Play(1);

    public void PlayBackwards() => Play(-1);

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => _life = -1;

    /// <summary>Jumps to the end.</summary>
    public void Complete(bool withCallbacks = true)
    {
        Kill();
        if (_loops != Forever)
        {
            Seek(Length, withCallbacks);
        }
    }

    internal void Step(GameTime time)
    {
        var elapsed = Math.Clamp(_elapsed + _direction * (_unscaled ? time.UnscaledDelta : time.Delta), 0, Length);
        if (_direction > 0 ? elapsed >= Length : elapsed <= 0)
        {
            Kill();
        }

        Seek(elapsed, withCallbacks: true);
    }

    internal void Seek(float elapsed, bool withCallbacks)
    {
        var wasFinished = _finished;
        var wasWaiting = !_begun || _elapsed < _delay;
        _finished = elapsed >= Length;
        _elapsed = Math.Min(elapsed, Length);
        if ((wasFinished && _finished) || (wasWaiting && elapsed < _delay))
        {
            return;
        }

        _begun = true;
        var progress = _finished ? _loops : Duration > 0 ? Math.Max(0, elapsed - _delay) / Duration : 0;
        var loop = _finished ? _loops - 1 : (int)progress;
        if (loop > _loop && !_yoyo)
        {
            Show(1, withCallbacks);
            Show(0, withCallbacks: false);
        }

        _loop = loop;
        var t = progress - loop;
        Show(_ease.Apply(_yoyo && loop % 2 == 1 ? 1 - t : t), withCallbacks);
        if (_finished && withCallbacks)
        {
            _completed?.Invoke();
        }
    }

    private protected abstract void Show(float t, bool withCallbacks);

    private void Play(int direction)
    {
        _direction = direction;
        _life = Owner.Entity.Life;
        Owner.World.Tweens.Add(this);
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
