using Quillon.Scripts.GameEntities.Bullet;

namespace Quillon.Scripts.GameEntities.Base;

/// <summary>Lobs its shots in a high arc.</summary>
public sealed class LegendaryTurret : BaseTurret
{
    private const float Elevation = 60;

    protected override void RangeAttack(Vector3 aim)
    {
        AudioManager.Instance.PlaySound(SOUNDTYPE.TOWERCANNON, Volume);
        var line = aim - firePoint;
        var direction = line.Normalized().Turned(Elevation, Vector3.Cross(line, Vector3.UnitY));

        // The speed at which a shot at this angle carries just that far over level ground.
        var distance = line.OnGround().Length();
        var speed = MathF.Sqrt(distance * PhysicsWorld.Gravity / MathF.Sin(float.DegreesToRadians(2 * Elevation)));
        this.Load(prefab, firePoint).Launch(direction * speed);
    }
}
