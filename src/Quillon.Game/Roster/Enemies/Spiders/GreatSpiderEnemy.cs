/*
 * Deals one area blow round the spider when it is killed, carrying the poison inherited from
 * RareSpiderEnemy.
 */
using Quillon.Scripts.Combat;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Bursts in a shower of venom when it dies.</summary>
public class GreatSpiderEnemy : RareSpiderEnemy
{
    public float explosionDamage;
    public float explosionRange;
    public string? explosionEffect;

    protected override void OnKilled()
    {
        // Goes off before the inherited kill handling runs.
        Explotion();
        base.OnKilled();
    }

    private void Explotion()
    {
        // explosionDamage is the damage itself, not a multiple of Damage.
        var blast = new Blow(explosionDamage, Entity, DamageType.Melee, Effect: Poison);
        this.HitArea(Position, explosionRange, blast, explosionEffect);
    }
}
