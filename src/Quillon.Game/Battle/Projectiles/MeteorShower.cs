/*
 * Strikes the enemy list through Hazard's beat, in the name of the shooter that Init is given.
 */
using Quillon.Scripts.Combat;
using Quillon.Scripts.Manager;

namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>Fire that keeps falling on the monsters under it.</summary>
public sealed class MeteorShower : Hazard
{
    private Entity? _shooter;

    public MeteorShower() => tickRate = 0.2f;

    protected override Side Victims => SpawnEnemyManager.instance.enemyList;
    protected override Blow Blow => new(damage, _shooter, DamageType.Bullet);

    public void Init(float duration, float range, float attack, Entity shooter)
    {
        (skillRange, damage, _shooter) = (range, attack, shooter);
        // Follows the assignments because Begin sizes the view by skillRange. The first blow waits
        // one full beat, 0.2 seconds by default.
        Begin(duration, firstTick: tickRate);
    }
}
