/*
 * Puts monsters through whole fights: they must hurt, be attacked, show their skill, die once,
 * return from reuse as new, and recover from stuns. The theories take their cases from the Monster
 * enum, so a new kind is tested as soon as it is added there. Each case builds its own
 * MonsterArena and advances it with Run and RunUntil, watching recorded hits and cues or the
 * monster's state. SignsOfSkill holds the knowledge of which type shows what, and Snapshot defines
 * what counts as clean.
 */
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.GameEntities.Enemy;
using static Quillon.Tests.Support.MonsterArena;

namespace Quillon.Tests.Roster;

public class MonsterCardTests
{
    /// <summary>
    /// Seconds of game time a wait for a skill or clip may take before it fails.
    /// </summary>
    private const float Patience = 90;

    public static TheoryData<Monster> Kinds => [.. Enum.GetValues<Monster>()];

    public static IEnumerable<object[]> Cards =>
        from kind in Enum.GetValues<Monster>()
        from tier in Enumerable.Range(1, EnemyDatabase.Tiers)
        from boss in new[] { false, true }
        select new object[] { kind, tier, boss };

    [Theory]
    [MemberData(nameof(Cards))]
    public void EveryMonsterFightsUsesItsSkillDiesOnceAndComesBackClean(Monster kind, int tier, bool boss)
    {
        var arena = new MonsterArena();
        var troop = arena.AddTroop();
        var monster = arena.Add(kind, tier, z: 22, boss: boss);
        // Taken before any fighting, as the state the reused monster must match.
        var (fresh, spot) = (Snapshot(monster), monster.Position.OnGround());

        arena.RunUntil(() => arena.Hits.Any(each => each.Hit.Damage > 0));
        arena.RunUntil(() => troop.Any(farmer => farmer.CurrentActionMode == HumanBase.ActionMode.ATTACKING));
        foreach (var (what, shown) in SignsOfSkill(arena, monster))
        {
            arena.RunUntil(shown, Patience, what);
        }

        // Rooted monsters must not have moved, and the others must have.
        Assert.Equal(monster is RootedEnemy, Vector3.Distance(spot, monster.Position.OnGround()) < 0.01f);

        // The long stun is still active at death, so the snapshot comparison also shows that reuse
        // clears it.
        Stun(monster, 60);
        arena.RunUntil(() => KillUntilGone(monster));
        // Slay may have been called several times by now, but the death must count once.
        Assert.Equal((1, 0), (arena.Kills, arena.Enemies.Count));
        Assert.Empty(arena.World.Stage.FindAll<LightingBeam>());

        // The same object has to come back, or the comparison below would say nothing about
        // leftover state.
        Assert.Same(monster, arena.Add(kind, tier, z: 22, boss: boss));
        Assert.Equal(fresh, Snapshot(monster));
        // Forgets the hits of the first life, so the wait needs a new hit on the returned monster
        // and proves it can be targeted again.
        arena.Hits.Clear();
        arena.RunUntil(() => arena.Hits.Any(each => each.Hit.ImpactObject == monster.Entity));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WhateverHitsTheKeepStandsInViewAndRootedOnesNeverDo(Monster kind)
    {
        // Approaches from three different sides, as a position that is in view from one may not be
        // from another.
        foreach (var (x, z) in new[] { (14, 0), (0, -14), (2, 20) })
        {
            var arena = new MonsterArena();
            var boss = arena.Add(kind, EnemyDatabase.Tiers, x, z, boss: true);

            arena.Run(20);

            // Works both ways: a rooted boss must leave the keep at full health, and any other
            // must have damaged it within 20 seconds.
            Assert.Equal(boss is RootedEnemy, arena.Tower.HealthNow() == arena.Tower.UnitStats.Health);
            Assert.True(
                boss is RootedEnemy || (boss.Position.OnGround().Length() < 8.6f && boss.CheckPointInScreenView(boss.Position)));
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AStunAtAnyMomentOfAnyClipLeavesNoMonsterStuck(Monster kind)
    {
        foreach (var tier in new[] { 2, EnemyDatabase.Tiers })
        {
            foreach (var motion in ClipsOf(kind, tier))
            {
                // Gives seven moments from 0 to 0.96 of the clip. Each gets a new arena, so an
                // earlier stun can't affect a later one.
                for (var share = 0f; share < 1; share += 0.16f)
                {
                    var arena = Bout(kind, tier, out var monster);
                    arena.RunUntil(() => monster.animator.Playing == motion, Patience);
                    // Counts at most 2 seconds of a clip, which keeps long ones from stretching
                    // the test.
                    arena.Run(share * Math.Min(monster.animator.LengthOf(motion), 2));

                    Stun(monster, 0.2f);
                    arena.RunUntil(() => !monster.IsStunned);
                    // Drops the cues raised before and during the stun; only a blow struck
                    // afterwards shows that the monster isn't stuck.
                    arena.CuesRaised.Clear();
                    arena.RunUntil(
                        () => arena.CuesRaised.Contains(Cues.DamageTarget), 15, $"tier {tier} after {share} of {motion}");
                }
            }
        }
    }

    private static MonsterArena Bout(Monster kind, int tier, out BaseEnemy monster)
    {
        var arena = new MonsterArena();

        // Within reach from the start, so that no walk up to them shakes a stuck monster loose.
        arena.AddTroop(z: 14.2f, stands: true);
        monster = arena.Add(kind, tier);
        return arena;
    }

    /// <summary>
    /// Finds the clips by watching a bout for 45 seconds, so one that doesn't play in that time
    /// isn't tested.
    /// </summary>
    private static HashSet<string> ClipsOf(Monster kind, int tier)
    {
        var arena = Bout(kind, tier, out var monster);
        HashSet<string> played = [];
        arena.Stepped += () => played.Add(monster.animator.Playing!);
        arena.Run(Patience / 2);
        return played;
    }

    /// <summary>
    /// Strikes each time RunUntil asks, so a monster that survives one blow is struck again until
    /// its entity is inactive.
    /// </summary>
    private static bool KillUntilGone(BaseEnemy monster)
    {
        monster.Slay();
        return !monster.Entity.Active;
    }

    /// <summary>
    /// Nested tuples compare by value, which lets Assert.Equal check the whole state at once. Any
    /// state that a fight can change and reuse must reset belongs here, or a leftover would go
    /// unnoticed.
    /// </summary>
    private static object Snapshot(BaseEnemy monster) => (
        (monster.HealthNow(), monster.UnitStats.CanTakeDamage, monster.UnitStats.Defense, monster.UnitStats.MeleeResistance),
        (monster.Damage, monster.GetCurrentAttackSpeed(), monster.boidsAgent.Speed),
        (monster.IsStunned, monster._target, monster is DashingEnemy { isUseSkill: true }, monster.model.Forward.Z < -0.99f),
        monster.Entity.FindBelow<ParticleView>().Count(aura => aura.IsRunning));

    /// <summary>
    /// Yields the signs that apply to this monster, which may be several or none: MythicalEvilMage
    /// must show both a fireball and a blast. The type tests also match derived classes. What names
    /// the sign in the failure message.
    /// </summary>
    private static IEnumerable<(string What, Func<bool> Shown)> SignsOfSkill(MonsterArena arena, BaseEnemy monster)
    {
        (bool Applies, string What, Func<bool> Shown)[] signs =
        [
            (monster is ShieldedEnemy, "a shield", () => !monster.UnitStats.CanTakeDamage),
            (monster is DashingEnemy, "a dash", Raised(Cues.Dast)),
            (monster is ChargingEnemy, "a charge", Raised(Cues.ChargeAttack)),
            (monster is GreatCrabMonster or RareSpectreEnemy, "a skill", Raised(Cues.UseSkill)),
            (monster is RareSpiderEnemy or GreatChestMonster or RareSpectreEnemy or RareMonsterPlant
                or RareBlackKnightEnemy or GreatEvilMage or RareWormMonster, "a status effect", HasAfflicted),
            (monster is RareChestMonster, "a heavy bite", () => arena.Hits.Any(each => each.Hit.Damage > monster.Damage * 1.4f)),
            (monster is RareSkeletonEnemy or GreatSkeletonEnemy, "a flurry", () => monster.animator.Playing == Motions.Combo),
            (monster is MythicalSkeletonEnemy, "a critical third blow", () => arena.Hits.Any(each => each.Hit.isCritical)),
            (monster is RareOrcEnemy, "a whirl", () => monster.Auras.IsShowing("storm-dark")),
            (monster is RareWereWolfEnemy, "haste", () => monster.GetCurrentSpeed() > monster.Speed),
            (monster is GreatBlackNightEnemy, "shield points", () => monster.UnitStats.Defense > 0),
            (monster is RareGolem, "waves", OnField<SwordSplash>()),
            (monster is CommonBeholder, "beams", OnField<LightingBeam>()),
            (monster is RareEvilMageEnemy or MythicalEvilMage, "a fireball", OnField<FireBallBullet>()),
            (monster is MythicalEvilMage, "a blast", Raised(Cues.UseSkill2)),
            (monster is CommonFlyDemon, "burning ground", OnField<BurnLand>()),
            (monster is GreatFlyDemon, "the fire's bonus", () => monster.GetCurrentAttackSpeed() > monster.AttackSpeed),
        ];
        return signs.Where(sign => sign.Applies).Select(sign => (sign.What, sign.Shown));

        // Returns a function so that the cues are looked up at each check and not when the table
        // is built. A cue raised before the wait began still counts, while state such as a shield
        // has to be seen while it lasts.
        Func<bool> Raised(string cue) => () => arena.CuesRaised.Contains(cue);
        bool HasAfflicted() => arena.Hits.Any(each => each.Hit.Effect is not null);
        Func<bool> OnField<T>() where T : Component => () => arena.World.Stage.FindAll<T>().Any();
    }
}
