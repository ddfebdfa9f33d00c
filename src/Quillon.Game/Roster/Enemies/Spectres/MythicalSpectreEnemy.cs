using Quillon.Scripts.Combat;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Its wail bursts over everyone round its target.</summary>
public class MythicalSpectreEnemy : RareSpectreEnemy
{
    /// <summary>A multiple of one blow.</summary>
    public float explosionDamage;

    public float explosionRange;
    public string? explosionEffect;

    protected override void UseSkill(HumanBase unit)
    {
        var burst = new Blow(explosionDamage * Damage, Entity, DamageType.Melee, Effect: Poison);
        this.HitArea(unit.Position, explosionRange, burst, explosionEffect);
    }
}
