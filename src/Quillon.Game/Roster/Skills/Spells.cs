using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.GameEntities.EntityStatusEffect.Effect;

namespace Quillon.Scripts.Roster.Skills;

/// <summary>What the skills of both sides do at the moment that they go off.</summary>
public static class Spells
{
    private const float FireballHeight = 8;
    private const float StunBlastMultiple = 2;

    /// <summary>Shows an area effect at its true size, and deals a blow to every foe under it.</summary>
    public static void HitArea(this HumanBase caster, Vector3 point, float radius, Blow blow, string? effect)
    {
        ShowArea(effect, point, radius);
        blow.DealTo(caster.Foes.InRange(point, radius));
    }

    public static void StunBlast(this HumanBase caster, Vector3 point, float radius, float seconds, string? effect)
    {
        var stun = new StunEffect(new StatusEffectData(0, seconds));
        caster.HitArea(point, radius, caster.BlowOf(DamageType.Bullet, StunBlastMultiple, stun), effect);
    }

    public static void DropFireball(this HumanBase caster, Template<FireBallBullet> fireBall, Vector3 point, float radius) =>
        caster.Load(fireBall, point.Raised(FireballHeight)).skillRadius = radius;

    public static void CallMeteors(
        this HumanBase caster, Template<MeteorShower> shower, Vector3 point, float radius, float seconds) =>
        Transient.Spawn(shower, point).Init(seconds, radius, caster.Damage, caster.Entity);

    /// <summary>Heals and shields every ally in range, the healer too, by shares of the healer's full health.</summary>
    public static void HealArea(this HumanBase healer, float range, float healPercent, float defensePercent, string? effect)
    {
        ShowArea(effect, healer.Position, range);
        foreach (var ally in healer.Allies.InRange(healer.Position, range))
        {
            ally.FixHeal(healer.UnitStats.Health * healPercent);
            ally.UnitStats.Defense += healer.UnitStats.Health * defensePercent;
        }
    }

    /// <summary>Heals by a percentage of the victim's full health, which the victim loses.</summary>
    public static void Drain(this HumanBase drinker, HumanBase victim, float percent) =>
        drinker.FixHeal(victim.SuckBlood(percent));

    public static void ShowArea(string? effect, Vector3 point, float radius)
    {
        if (effect is not null)
        {
            Effects.Play(effect, point.OnGround(), radius);
        }
    }
}
