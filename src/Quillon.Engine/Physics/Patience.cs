namespace Quillon.Engine.Physics;

/// <summary>
/// An agent's memory of being held up: which way round it is going, and when to give up and wait. It lives inside its agent,
/// which the crowd looks at every step.
/// </summary>
internal struct Patience()
{
    private const float Progress = 0.5f;
    private const float FirstRest = 1;
    private const float LongestRest = 16;

    /// <summary>Far from its goal, an agent that walks this far round without coming nearer is pacing, not going round.</summary>
    private const float FarthestLap = 8;

    private float _nearest = float.MaxValue;
    private float _walkedInVain;
    private float _nextRest = FirstRest;
    private float _restLeft;

    private int _lastSide;

    /// <summary>1 or -1 while it is going round something, so that it does not dither; otherwise 0.</summary>
    public int Side
    {
        readonly get;
        set
        {
            field = value;
            _lastSide = value == 0 ? _lastSide : value;
        }
    }

    /// <summary>
    /// Whether it keeps to its side even where the way ahead is clear for a moment, because the way round that it would choose
    /// afresh has led it nowhere. It holds until the goal comes nearer.
    /// </summary>
    public bool IsCommitted { readonly get; private set; }

    public readonly bool IsWaiting => _restLeft > 0;

    public void Reset() =>
        (_nearest, _walkedInVain, _nextRest, _restLeft, Side, _lastSide, IsCommitted) = (float.MaxValue, 0, FirstRest, 0, 0, 0, false);

    /// <summary>
    /// Counts a stride. Half a lap that brings the goal no nearer shows that there is no room that way: it waits, and then
    /// goes round the other way.
    /// </summary>
    public void Walk(float stride, float distanceLeft)
    {
        _walkedInVain += stride;
        if (distanceLeft < _nearest - Progress)
        {
            (_nearest, _walkedInVain, IsCommitted) = (distanceLeft, 0, false);
        }
        else if (_walkedInVain > MathF.PI * Math.Min(distanceLeft, FarthestLap))
        {
            TurnAbout();
            IsCommitted = Side != 0;
        }
    }

    /// <summary>Waits, longer each time so that a crowd settles, and then goes round the other way.</summary>
    public void TurnAbout()
    {
        (_restLeft, _walkedInVain, Side) = (_nextRest, 0, -_lastSide);
        _nextRest = Math.Min(2 * _nextRest, LongestRest);
    }

    public void Rest(float dt, bool wayIsClear) => _restLeft = wayIsClear ? 0 : _restLeft - dt;
}
