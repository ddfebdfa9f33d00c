using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;

namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>A bomb that takes a share of every foe's full health, wherever they stand.</summary>
public sealed class Boom : BaseBullet
{
    /// <summary>Goes off on every foe that the bomb hurts, so that the player sees where the damage lands.</summary>
    public string? strikeParticle;

    private const float ShareOfUnits = 0.5f;
    private const float ShareOfMonsters = 0.8f;
    private const float BlastRadius = 10;
    private const float StrikeRadius = 2;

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
            if (strikeParticle is not null)
            {
                Effects.Play(strikeParticle, foe.Position, StrikeRadius);
            }

            var damage = foe.UnitStats.Health * (isEnemy ? ShareOfUnits : ShareOfMonsters);
            foe.TakeDamage(new DamageData(damage, null, DamageType.Bullet));
        }

        DeSpawn();
    }
}
