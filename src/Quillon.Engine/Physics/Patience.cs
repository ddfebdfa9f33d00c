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

    private float _nearest = float.MaxValue;
    private float _walkedInVain;
    private float _nextRest = FirstRest;
    private float _restLeft;

    /// <summary>1 or -1 while it is going round something, so that it does not dither; otherwise 0.</summary>
    public int Side { get; set; }

    public readonly bool IsWaiting => _restLeft > 0;

    public void Reset() => (_nearest, _walkedInVain, _nextRest, _restLeft, Side) = (float.MaxValue, 0, FirstRest, 0, 0);

    /// <summary>Counts a stride. Half a lap that brings the goal no nearer shows that there is no room.</summary>
    public void Walk(float stride, float distanceLeft)
    {
        _walkedInVain += stride;
        if (distanceLeft < _nearest - Progress)
        {
            (_nearest, _walkedInVain) = (distanceLeft, 0);
        }
        else if (_walkedInVain > MathF.PI * distanceLeft)
        {
            GiveUp();
        }
    }

    /// <summary>Waits, longer each time so that a crowd settles.</summary>
    public void GiveUp()
    {
        (_restLeft, _walkedInVain) = (_nextRest, 0);
        _nextRest = Math.Min(2 * _nextRest, LongestRest);
    }

    public void Rest(float dt, bool wayIsClear) => _restLeft = wayIsClear ? 0 : _restLeft - dt;
}
