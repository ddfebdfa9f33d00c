using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;

namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>A bomb that takes a share of every foe's full health, wherever they stand.</summary>
public sealed class Boom : BaseBullet
{
    private const float ShareOfUnits = 0.5f;
    private const float ShareOfMonsters = 0.8f;
    private const float BlastRadius = 10;

    protected override void DamageTarget(Collider other)
    {
        if (other.Entity.Tag != Tags.Ground)
        {
            return;
        }

        if (hitParticle is not null)
        {
            Effects.Play(hitParticle, Transform.Position.OnGround(), BlastRadius);
        }

        foreach (var foe in Foes.ToArray())
        {
            var damage = foe.UnitStats.Health * (isEnemy ? ShareOfUnits : ShareOfMonsters);
            foe.TakeDamage(new DamageData(damage, null, DamageType.Bullet));
        }

        DeSpawn();
    }
}
