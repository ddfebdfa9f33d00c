namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Pounces, and can turn in the air.</summary>
public class CommonSpiderEnemy : ChargingEnemy
{
    protected override Vector3 SearchOrigin => proxy.Position;
    protected override bool TurnsInMidCharge => true;
}
