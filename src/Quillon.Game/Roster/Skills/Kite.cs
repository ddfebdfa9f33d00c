using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities;

namespace Quillon.Scripts.Roster.Skills;

/// <summary>An archer's answer to being hit: it runs to a random point one bowshot away, but not too often.</summary>
public sealed class Kite(HumanBase owner, float moveTakeDamageTime, Func<Vector3, bool> accepts)
{
    /// <summary>The whole circle may be out of bounds, and then the archer stays put.</summary>
    private const int MostPicks = 30;

    private const float ArrivalDistance = 0.1f;

    private float _curMoveTakeDamage;

    public bool IsRunning { get; private set; }
    public Vector3 Point { get; private set; }

    public void Step(float dt) => _curMoveTakeDamage += dt;

    public void Answer(DamageData hit)
    {
        if (hit.Damage <= 0 || owner.IsDead || IsRunning || _curMoveTakeDamage <= moveTakeDamageTime)
        {
            return;
        }

        _curMoveTakeDamage = 0;
        for (var pick = 0; pick < MostPicks && !IsRunning; pick++)
        {
            Point = owner.proxy.Position + owner.World.Random.GroundDirection() * owner.attackRange;
            IsRunning = accepts(Point);
        }

        if (IsRunning)
        {
            owner.boidsAgent.StopDistance = ArrivalDistance;
            owner.LeftField += End;
        }
    }

    public void End()
    {
        if (IsRunning)
        {
            (IsRunning, owner.boidsAgent.StopDistance) = (false, owner.attackRange);
            owner.LeftField -= End;
        }
    }
}
