namespace Quillon.Scripts.Combat;

/// <summary>The beat of something that hurts again and again.</summary>
public struct Ticker
{
    /// <summary>The seconds until the next beat. A new ticker beats on its first step.</summary>
    public float Left { get; set; }

    public bool Step(float dt, float tickRate)
    {
        Left -= dt;
        if (Left >= 0)
        {
            return false;
        }

        Left = tickRate;
        return true;
    }
}
