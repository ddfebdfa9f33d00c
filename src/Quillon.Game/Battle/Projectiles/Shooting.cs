namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>How fighters, monsters and turrets send their shots.</summary>
public static class Shooting
{
    /// <summary>Readies a shot with the shooter's side, damage and chance of a critical hit.</summary>
    public static T Load<T>(this UnitCore shooter, Template<T> template, Vector3 from) where T : BaseBullet
    {
        var shot = Transient.Spawn(template, from, shooter.Entity.Tag);
        shot.SetShooter(shooter);
        shot.SetDamage(shooter.Damage);
        shot.SetCritRate(shooter.CriticalChance);
        shot.SetCritDamage(shooter.CriticalDamage);
        return shot;
    }

    /// <summary>The aimed shot: straight at a point, or some degrees to the right of it.</summary>
    public static T Shoot<T>(this UnitCore shooter, Template<T> template, Vector3 from, Vector3 aim, float speed, float turn = 0)
        where T : BaseBullet
    {
        var shot = shooter.Load(template, from);
        shot.Launch((aim - from).Normalized().Turned(turn, Vector3.UnitY) * speed);
        return shot;
    }

    /// <summary>The aimed shot, from a fighter's own weapon.</summary>
    public static T Shoot<T>(this HumanBase shooter, Template<T> template, Vector3 aim, float speed, float turn = 0)
        where T : BaseBullet =>
        shooter.Shoot(template, shooter.firePoint, aim, speed, turn);
}
