/*
 * Checks the skills of particular player units: the spread of volleys, an archer's flight, healing
 * and draining, rising from death, and casters that hold their ground. Most tests bring a recruit
 * in through Join, set its chances or ranges so that luck plays no part, and run the arena until
 * the effect shows. NextVolley turns the first shots on the stage into whole-degree bearings,
 * which the two fan tests compare.
 */
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.GameEntities.Unit;

namespace Quillon.Tests.Roster;

public class UnitSkillTests
{
    private readonly Arena _arena = new();

    /// <summary>
    /// An even fan leaves the middle empty: four waves go 15 and 30 degrees to either side, while
    /// five lie 20 apart with one straight ahead.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { -15, 15 })]
    [InlineData(4, new[] { -30, -15, 15, 30 })]
    [InlineData(5, new[] { -40, -20, 0, 20, 40 })]
    public void ASwordFanHasExactlyItsNumberOfWaves(int number, int[] bearings)
    {
        var swordsman = Join<TwoHandedSwordClass>("swordsman");
        (swordsman.percentSkill, swordsman.numOfSword) = (100, number);
        _arena.AddDummy(0, 17);

        Assert.Equal(bearings, NextVolley());
    }

    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(3, new[] { -10, 0, 10 })]
    [InlineData(4, new[] { -20, -10, 0, 10, 20 })]
    public void AnArrowFanAlwaysHasOneDownTheMiddle(int number, int[] bearings)
    {
        // Here an even number gains one arrow, so 4 gives five and 0 still gives one.
        var jailer = Join<JailerUnit>("jailer");
        (jailer.percentSkill, jailer.numOfArrow, jailer.angleBetween) = (100, number, 10);
        _arena.AddDummy(0, 22);

        var volley = NextVolley();

        // Bearings are taken from the middle arrow, index 2 of 5 in sorted order, so the jailer's
        // own aim does not matter.
        Assert.Equal(bearings, volley.Select(bearing => bearing - volley[volley.Length / 2]));
    }

    [Fact]
    public void AHitSendsAnArcherABowshotAwayButNotTwiceRunning()
    {
        var archer = Join<BowClassUnit>("archer");
        var foe = _arena.AddDummy(0, 22);
        // An archer flees only if this much time has passed since the last flight, so the wait is
        // used up before the first hit.
        _arena.Run(archer.moveTakeDamageTime + 0.1f);
        var start = archer.proxy.Position;

        // A blow that costs no health must not make the archer run, so it still heads for the foe.
        archer.Suffer(0);
        _arena.Step();
        Assert.Equal(foe.Position, archer.boidsAgent.Destination);

        archer.Suffer(1);
        _arena.Step();
        var refuge = archer.boidsAgent.Destination;
        Assert.Equal(archer.attackRange, Vector3.Distance(start, refuge), 2);

        // The stop distance goes back to the attack range when the flight is over, which marks the
        // moment to check that the refuge was reached. A hit straight afterwards must then be
        // ignored.
        _arena.RunUntil(() => archer.boidsAgent.StopDistance == archer.attackRange, seconds: 4);
        Assert.InRange(Vector3.Distance(archer.proxy.Position, refuge), 0, 0.2f);
        archer.Suffer(1);
        _arena.Step();
        Assert.Equal(foe.Position, archer.boidsAgent.Destination);
    }

    /// <summary>
    /// Each refused point differs from the accepted one in a single coordinate, so each row tests
    /// one limit.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(0, 4.7f, false)]
    [InlineData(12, 10, false)]
    [InlineData(0, -9, false)]
    public void AnArcherRunsOnlyToOpenGroundInView(float x, float z, bool accepted) =>
        Assert.Equal(accepted, Join<BowClassUnit>("archer").CheckPointBow(new Vector3(x, 0, z)));

    [Fact]
    public void AnArcherWithNowhereToRunKeepsShooting()
    {
        var archer = Join<BowClassUnit>("archer");
        var foe = _arena.AddDummy(0, 22);
        // A flight is as long as the attack range, so at 500 no point can be accepted, and the
        // archer must shoot on instead of waiting for a refuge.
        archer.attackRange = 500;
        _arena.Run(archer.moveTakeDamageTime + 0.1f);
        var lost = foe.HealthLost();

        archer.Suffer(1);

        _arena.RunUntil(() => foe.HealthLost() > lost, seconds: 1.5f);
    }

    [Fact]
    public void PeppersStormDrinksFromEveryVictimAndKeepsHerSafe()
    {
        var pepper = Join<PepperUnit>("pepper");
        _arena.RunUntil(() => !pepper.UnitStats.CanTakeDamage);
        _arena.Step(0.02f);
        HumanBase[] foes = [_arena.AddDummy(3, 15, health: 1000), _arena.AddDummy(-3, 15, health: 2000)];
        (pepper.UnitStats.HealthProperty.Value, pepper.CriticalChance) = (10, 0);
        var share = pepper.bloodSuckingPercent / 100;

        // With only 10 health left, this blow would kill her if the storm did not protect her.
        pepper.Suffer(999);
        _arena.RunUntil(() => foes[1].HealthLost() > 0);

        // Each victim gives a share of its own health: at 5 percent, 1000 and 2000 give 50 and
        // 100, so she ends at 160. The second foe loses its 100 and two plain blows besides.
        Assert.Equal(10 + 3000 * share, pepper.HealthNow(), 1);
        Assert.Equal(2000 * share + 2 * pepper.Damage, foes[1].HealthLost(), 1);
    }

    [Fact]
    public void AHealerGivesEveryoneNearTheSameShareOfHerOwnHealth()
    {
        var medic = Join<MedicUnit>("medic");
        medic.healRate = 100;
        HumanBase[] farmers = [Join<FarmerUnit>("farmer", x: 2), Join<FarmerUnit>("farmer", x: 9)];
        Array.ForEach(farmers, farmer => farmer.UnitStats.HealthProperty.Value = 1);

        _arena.RunUntil(() => !medic.UnitStats.CanTakeDamage);

        // The farmer at x 2 is within the medic's reach and the one at 9 is not, so the latter
        // keeps its 1 health and gains no defence.
        Assert.Equal([1 + medic.Hp * medic.healPercent, 1], farmers.Select(farmer => farmer.HealthNow()));
        Assert.Equal([medic.Hp * medic.defensePercent, 0], farmers.Select(farmer => farmer.UnitStats.Defense));
    }

    [Theory]
    [InlineData("soldier")]
    [InlineData("mythical")]
    public void TheUndyingRiseOnceInEachLife(string name)
    {
        // The second round shows that the right to rise comes back with a new life, though a
        // second death within one life is final.
        for (var life = 0; life < 2; life++)
        {
            var fighter = Join<BaseUnit>(name);
            fighter.Slay();
            _arena.RunUntil(() => !fighter.IsDead);
            Assert.Same(fighter, Assert.Single(_arena.Units));
            Assert.InRange(fighter.HealthNow(), 1, fighter.Hp - 1);

            fighter.Slay();
            _arena.Run(fighter.deathBodyExistTime + 0.1f);
            Assert.False(fighter.Entity.Active);
        }
    }

    [Fact]
    public void CastersStepOutOfTheKeepAndOffEachOtherAndThenNeverBudge()
    {
        var casters = Enumerable.Range(0, 3).Select(_ => Recruit.Named("chopper").Join(_arena, 0, 2)).ToList();
        _arena.Run(2);
        var stands = casters.ConvertAll(caster => caster.Position);

        _arena.AddDummy(0, 18);
        // Eight units dropped on the first caster's stand would push aside anything that yields to
        // a crowd.
        for (var i = 0; i < 8; i++)
        {
            _arena.AddUnit(0, stands[0].X, stands[0].Z);
        }

        _arena.Run(5);

        Assert.All(
            casters.Zip(stands),
            pair => Assert.InRange(Vector3.Distance(pair.First.proxy.Position, pair.Second), 0, 0.01f));
        Assert.All(stands, stand => Assert.InRange(stand.Length(), 3.5f, 6));
        Assert.True(Vector3.Distance(stands[0], stands[1]) > 1);
    }

    [Fact]
    public void ACastCutShortByAStunDoesNotLeaveTheCasterWaiting()
    {
        var diaz = Join<BaseUnit>("diaz");
        _arena.RunUntil(() => diaz.animator.Playing == Motions.Skill);

        diaz.Stun();
        _arena.Run(0.5f);
        diaz.ClearStun();
        // The foe arrives only after the stun is cleared, and a caster still waiting for its
        // broken cast to finish would miss the 2.5 second limit.
        var foe = _arena.AddDummy(0, 22);

        _arena.RunUntil(() => foe.HealthLost() > 0, seconds: 2.5f);
    }

    private T Join<T>(string name, float x = 0) where T : BaseUnit => (T)Recruit.Named(name).Join(_arena, x, 15);

    /// <summary>
    /// Waits for the first step with any bullet in flight, so the stage must hold no earlier shots
    /// and a volley must leave in one step. Zero points along positive Z and positive bearings turn
    /// toward X: a velocity of (1, 0, 1) gives 45.
    /// </summary>
    private int[] NextVolley()
    {
        var shots = () => _arena.World.Stage.FindAll<BaseBullet>().Select(shot => shot.Rigidbody.Velocity);
        _arena.RunUntil(() => shots().Any());
        return [.. shots().Select(way => (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)))).Order()];
    }
}
