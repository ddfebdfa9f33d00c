using Quillon.Scripts.GameEntities.Bullet;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Her fan is of blades that cut clean through the crowd.</summary>
public sealed class SawUnit : JailerUnit
{
    public Template<PiercingBullet> piercingBullet = null!;
    public float reduceDamage;

    protected override void FireFanShot(Vector3 aim, float turn) =>
        this.Shoot(piercingBullet, aim, projectileSpeed, turn).ReduceDamage = reduceDamage;
}
