/*
 * Sets a monster against farmers that serve as targets, and records what it does to them. Add
 * places the monster and collects its animation cues, while AddPartner places a farmer and
 * collects the hits it takes. Both lists grow for as long as the arena lives, so a test that looks
 * at one stretch of the fight must allow for earlier entries.
 */
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Enemy;
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.GameEntities.EntityStatusEffect.Effect;
using R3;

namespace Quillon.Tests.Support;

/// <summary>An arena for watching one monster at work, on farmers who do it no harm and outlast it.</summary>
public sealed class MonsterArena(int seed = 1) : Arena(seed)
{
    public const float WholeField = 60;

    private const int Farmer = 0;
    private const float Plenty = 100_000;

    /// <summary>Every hit that a sparring partner has taken.</summary>
    public List<(HumanBase Victim, DamageData Hit)> Hits { get; } = [];

    /// <summary>Every cue that a monster's clips have raised.</summary>
    public List<string> CuesRaised { get; } = [];

    public static void Hit(UnitCore victim, float damage, IStatusEffect? effect = null) =>
        victim.TakeDamage(new DamageData(damage, null, DamageType.Reflect, effect));

    /// <summary>
    /// The stun rides on a hit of 0 damage, so the victim loses no health by it.
    /// </summary>
    public static void Stun(HumanBase victim, float seconds) => Hit(victim, 0, new StunEffect(new StatusEffectData(0, seconds)));

    public BaseEnemy Add(Monster kind, int tier, float x = 0, float z = 16, bool boss = false)
    {
        var monster = AddEnemy((int)kind, tier, x, z, boss: boss);
        monster.CriticalChance = 0;
        // A monster from the pool may still carry this handler. Removing it first keeps a cue from
        // being listed twice, and does nothing if it is absent.
        monster.animator.EventRaised -= CuesRaised.Add;
        monster.animator.EventRaised += CuesRaised.Add;
        return monster;
    }

    public HumanBase AddPartner(float x, float z, bool stands = false)
    {
        var farmer = AddUnit(Farmer, x, z);
        farmer.chaseRange = WholeField;
        // A bonus of -1 cancels the farmer's damage; the same value for speed keeps it in place
        // when it is to stand.
        farmer.SetBonusDamagePercent(-1);
        farmer.SetBonusSpeedPercent(stands ? -1 : 0);
        farmer.UnitStats.HealthProperty.Value = Plenty;
        farmer.TakeDamageObservable.Subscribe(hit => Hits.Add((farmer, hit))).EndWith(farmer);
        return farmer;
    }

    public HumanBase[] AddTroop(float x = 0, float z = 11, bool stands = false) =>
        [AddPartner(x, z, stands), AddPartner(x - 1.5f, z - 0.5f, stands), AddPartner(x + 1.5f, z - 0.7f, stands)];
}
