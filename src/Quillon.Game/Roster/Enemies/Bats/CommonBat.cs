namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Flies at the nearest unit, whether or not it is in view.</summary>
public class CommonBat : MeleeEnemy
{
    protected override float FlightHeight => 1;

    protected override void Move(float dt) => WalkTo(ChasePoint ?? _tower.Transform.Position, dt);
}
