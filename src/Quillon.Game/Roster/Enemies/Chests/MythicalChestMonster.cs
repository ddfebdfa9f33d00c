/*
 * Strikes the area round it as it is killed, with a blast that carries Venom only if isPoison is
 * set.
 */
using Quillon.Scripts.Combat;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Blows up when it dies.</summary>
public class MythicalChestMonster : GreatChestMonster
{
    public float explosionDamage;
    public float explosionRange;
    public string? explosionEffect;
    public bool isPoison;

    protected override void OnKilled()
    {
        // Stays ahead of the base call, whose count of the kill may end the battle.
        Explotion();
        base.OnKilled();
    }

    private void Explotion()
    {
        var blast = new Blow(explosionDamage, Entity, DamageType.Melee, Effect: isPoison ? Venom : null);
        this.HitArea(Position, explosionRange, blast, explosionEffect);
    }
}
