namespace Quillon.Engine.Timing;

/// <summary>The two clocks of a world: game time, which follows <see cref="Scale"/>, and unscaled time.</summary>
public sealed class GameTime
{
    // Summed in double precision, so that an evening's play does not make the clocks drift.
    private double _now;
    private double _unscaledNow;
    private double _owedToPhysics;

    /// <summary>How fast game time runs; 0 freezes it. A change takes effect with the next frame.</summary>
    public float Scale { get; set; } = 1;

    public float Now => (float)_now;
    public float UnscaledNow => (float)_unscaledNow;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public long Frame { get; private set; }

    internal void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        _unscaledNow += seconds;
        _now += Delta;
        _owedToPhysics += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (_owedToPhysics < World.PhysicsStep || Scale == 0)
        {
            return false;
        }

        _owedToPhysics -= World.PhysicsStep;
        return true;
    }
}
