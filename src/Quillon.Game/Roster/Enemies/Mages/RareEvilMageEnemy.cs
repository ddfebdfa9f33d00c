using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Calls down a fireball, though it cannot aim it.</summary>
public class RareEvilMageEnemy() : CastingEvilMage(firstDelay: 3, aimsAtTarget: false)
{
    public Template<FireBallBullet> fireBall = null!;

    protected override void UseSkill1() => this.DropFireball(fireBall, Cast.Point, skillRadius);
}
