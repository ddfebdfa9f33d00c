/*
 * Checks damage, status effects, the reuse of fighters and range queries in a small Arena instead
 * of the whole game. Fighters are added and, where a test needs them on the ground, landed; then
 * they are struck, and the arena is run so that timers and auras catch up. Health lost, speed and
 * the barrier aura show the result.
 */
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.GameEntities.EntityStatusEffect.Effect;

namespace Quillon.Tests.Battle;

public class CombatTests
{
    private const int Farmer = 0;
    private const int Slime = 1;

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no two tests share an
    /// arena.
    /// </summary>
    private readonly Arena _arena = new();

    [Fact]
    public void FarmersRunDownASlimeAndItCountsAsOneKill()
    {
        var slime = _arena.AddEnemy(Slime, 1, 0, 25);
        var farmers = Enumerable.Range(0, 5).Select(i => _arena.AddUnit(Farmer, i * 2 - 4, 8)).ToList();

        _arena.RunUntil(() => slime.IsDead);
        // Striking the dead slime again must not count a second kill; after 2.1 seconds its body
        // has been put away.
        Hit(slime, 1000);
        _arena.Run(2.1f);

        Assert.Equal((1, false), (_arena.Kills, slime.Entity.Active));
        Assert.Empty(_arena.Enemies);
    }

    [Fact]
    public void AMonsterWithNobodyToFightBattersTheKeep()
    {
        var slime = _arena.AddEnemy(Slime, 1, 3, 20);

        _arena.RunUntil(() => _arena.Tower.HealthLost() > 0);

        // The slime starts some 20 away from the origin and has to stop short of it, at the keep's
        // edge.
        Assert.InRange(slime.proxy.Position.Length(), 3.5f, 5.5f);
    }

    /// <summary>
    /// In the melee and bullet rows the loss is 10 * increase * (1 - resistance) less the shield,
    /// and not below zero: 10 * 1.5 = 15, or 10 - 8 = 2. Reflected damage ignores even full
    /// resistance and gives 13. The fire row loses 5 and not 2.5, so only one of its two halves
    /// applies.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Melee, 0, 1, 10, 0)]
    [InlineData(DamageType.Melee, 0, 1, 8, 2)]
    [InlineData(DamageType.Melee, -0.5f, 1, 0, 15)]
    [InlineData(DamageType.Bullet, 1.5f, 1, 0, 0)]
    [InlineData(DamageType.Fire, 0.5f, 0.5f, 0, 5)]
    [InlineData(DamageType.Reflect, 1, 1.3f, 0, 13)]
    public void AHitOfTenGoesThroughWoundsResistanceAndShieldInTurn(
        DamageType type, float resistance, float increase, float shield, float loss)
    {
        var farmer = LandedFarmer();
        var stats = farmer.UnitStats;
        stats.MeleeResistance = stats.BulletResistance = stats.MagicResistance = resistance;
        (stats.DamageIncrease, stats.Defense) = (increase, shield);

        farmer.TakeDamage(new DamageData(10, null, type));

        Assert.Equal(loss, farmer.HealthLost(), 3);
    }

    [Fact]
    public void AShieldWearsItsBarrierUntilItIsSpentOrItsBearerFallsOrIsPutAway()
    {
        var farmer = LandedFarmer();
        Assert.True(Shielded(farmer));
        farmer.TakeDamage(new DamageData(10, null, DamageType.Melee));
        _arena.Step();
        Assert.False(Barrier(farmer));

        Assert.True(Shielded(farmer));
        // The fighter goes back to the pool with its barrier up, and the same object comes out
        // again; it must be able to show a barrier in its new life.
        SimplePool.Despawn(farmer.Entity);
        Assert.Same(farmer, LandedFarmer());
        Assert.True(Shielded(farmer));

        var undying = Recruit.Named("mythical").Join(_arena, 4, 10);
        Assert.True(Shielded(undying));
        undying.Slay();
        _arena.Step();
        Assert.False(Barrier(undying));
        // This one rises again after being slain, and its barrier has to work then too.
        _arena.RunUntil(() => !undying.IsDead);
        Assert.True(Shielded(undying));
    }

    [Fact]
    public void PoisonTicksOnceASecondAndNeverStacks()
    {
        var farmer = LandedFarmer();

        Hit(farmer, 0, new PoisonEffect(new StatusEffectData(5, 2.5f)));
        _arena.Run(1.1f);
        // The stronger poison arrives while the first is at work and is ignored. The first ticks
        // at 1 and 2 seconds for 5 each and ends at 2.5, which makes 10.
        Hit(farmer, 0, new PoisonEffect(new StatusEffectData(20, 9)));
        _arena.Run(5);

        Assert.Equal(10, farmer.HealthLost());
    }

    [Fact]
    public void ASlowKeepsAStunOffAndWearsOff()
    {
        var farmer = LandedFarmer();

        Hit(farmer, 0, new SlowEffect(new StatusEffectData(0.4f, 1)));
        Hit(farmer, 0, new StunEffect(new StatusEffectData(0, 5)));
        // A slow of 0.4 leaves 0.6 of the speed, and the stun that came after it is refused.
        Assert.Equal((false, farmer.Speed * 0.6f), (farmer.IsStunned, farmer.boidsAgent.Speed));

        _arena.Run(1.1f);
        Assert.Equal(farmer.Speed, farmer.boidsAgent.Speed);
    }

    [Fact]
    public void AReusedFighterKeepsNothingOfItsLastLife()
    {
        var farmer = LandedFarmer();
        // The effects would last 60 seconds, far beyond the death and the reuse, so any that
        // stayed on would show in the new life.
        Hit(farmer, 0, new PoisonEffect(new StatusEffectData(5, 60)));
        Hit(farmer, 0, new BleedEffect(new StatusEffectData(1, 60)));
        Hit(farmer, 1000, new SlowEffect(new StatusEffectData(0.5f, 60)));
        _arena.Run(2.1f);

        Assert.Same(farmer, LandedFarmer());
        // The hit goes in through the model's entity. A loss of exactly 10 shows that it arrived
        // once and that no old poison or bleeding added to it.
        farmer.model.Entity.Get<IDamageable>().TakeDamage(new DamageData(10, null, DamageType.Melee));
        _arena.Run(3);

        Assert.Equal((10, farmer.Speed, "Idle"), (farmer.HealthLost(), farmer.boidsAgent.Speed, farmer.animator.Playing));
        Assert.Single(_arena.Units);
    }

    [Fact]
    public void RangeQueriesExcludeTheirEdgeAndKeepTheirOrders()
    {
        HumanBase[] farmers = [.. new[] { 4f, -2, 2, 6 }.Select(x => _arena.AddUnit(Farmer, x, 15))];
        _arena.Land(farmers);
        // The centre is 9 up, more than the range of 6, so the farmers are found only because
        // height is left out.
        var centre = new Vector3(0, 9, 15);

        // The farmers at -2 and 2 are equally near, and the one added first wins. The one at 6 is
        // on the edge and left out. Without a number the order of adding is kept (4, -2, 2); with
        // one, the nearest come back (-2, 2).
        Assert.Same(farmers[1], _arena.Units.FindClosest(centre, 6));
        Assert.Equal(farmers[..3], _arena.Units.InRange(centre, 6));
        Assert.Equal(farmers[1..3], _arena.Units.InRange(centre, 6, number: 2));
    }

    private static void Hit(UnitCore unit, float damage, IStatusEffect? effect = null) =>
        unit.TakeDamage(new DamageData(damage, null, DamageType.Melee, effect));

    private static bool Barrier(HumanBase fighter) => fighter.Auras.IsShowing("barrier");

    private bool Shielded(HumanBase fighter)
    {
        fighter.UnitStats.Defense = 5;
        // The aura follows the shield only when the arena steps.
        _arena.Step();
        return Barrier(fighter);
    }

    private HumanBase LandedFarmer()
    {
        var farmer = _arena.AddUnit(Farmer, 0, 10);
        _arena.Land(farmer);
        return farmer;
    }
}
