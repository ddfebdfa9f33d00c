using Quillon.Scripts.GameEntities.Bullet;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Sometimes looses a fan of arrows. One always flies down the middle, so an even number gains one.</summary>
public class JailerUnit : BowClassUnit
{
    public float percentSkill = 10;
    public int numOfArrow;
    public float angleBetween;

    private const float AimHeight = 1;

    protected override void Fire()
    {
        if (!World.Random.Chance(percentSkill))
        {
            base.Fire();
        }
        else if (HasLivingTarget)
        {
            for (var i = -numOfArrow / 2; i <= numOfArrow / 2; i++)
            {
                FireFanShot(_target!.Position.Raised(AimHeight), i * angleBetween);
            }
        }
    }

    protected virtual void FireFanShot(Vector3 aim, float turn) => this.Shoot(prefab, aim, projectileSpeed, turn);
}
