/*
 * Fires single shots in an arena and compares the health that each unit has lost with exact
 * figures. Send takes a shot from its template, gives it a side and damage and launches it up the
 * lane; the test may then adjust it, since the arena has not stepped yet. Dummies stand in as foes
 * of the player's shots and stunned farmers as targets of the monsters' shots. Several tests send
 * a shot twice, because shots are reused and must not carry anything over from an earlier flight.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Bullet;

namespace Quillon.Tests.Battle;

public class ProjectileTests
{
    private static readonly Vector3 Muzzle = new(0, 1, 8);
    private static readonly Vector3 UpTheLane = new(0, 0, 20);

    private readonly Arena _arena = new();

    [Fact]
    public void AnArrowPassesTheKeepAndFriendsAndIsSpentOnTheFirstFoe()
    {
        var friend = Bystander(0, 6);
        var foes = Dummies(10, 13);

        // Starts behind the keep, so the arrow crosses both the keep and the friend at 6 before it
        // meets the foe at 10.
        var arrow = Send<SmallBullet>("arrow", from: new Vector3(0, 1, -4));
        _arena.Run(0.9f);

        Assert.Equal([0, 0, 100, 0], Losses([_arena.Tower, friend, .. foes]));
        Assert.False(arrow.Entity.Active);
    }

    [Theory]
    [InlineData(0, 1.1f)]
    [InlineData(-5, 0.3f)]
    public void AMissEndsInTheGroundOrWithItsLifetime(float climb, float seconds)
    {
        var arrow = Send<SmallBullet>("arrow");
        arrow.Launch(UpTheLane.Raised(climb));

        _arena.Run(seconds);

        Assert.False(arrow.Entity.Active);
    }

    [Fact]
    public void APiercingShotWeakensWithEachVictimAndStartsAfreshWhenReused()
    {
        var foes = Dummies(10, 12, 14, 16, 18);

        for (var flight = 0; flight < 2; flight++)
        {
            Send<PiercingBullet>("saw").ReduceDamage = 0.3f;
            _arena.Run(1);
        }

        // Each victim takes off 0.3 of the full damage, not of what is left: one flight deals 100,
        // 70, 40, 10 and then 0, never less. Two flights give twice that, so the second must start
        // at full strength.
        Assert.Equal([200, 140, 80, 20, 0], Losses(foes));
    }

    [Fact]
    public void LightningLeapsToTheNearestFewAndSparesTheRest()
    {
        HumanBase[] foes = [.. new[] { 0, 2, -3, 4, -5, 6 }.Select(x => _arena.AddDummy(x, 12))];

        Send<LightingBullet>("chain-lightning").numberOfEnemy = 4;
        _arena.Run(0.7f);

        // The leaps go to those nearest the first victim, at 2, -3 and 4. Hopping from each victim
        // to its own nearest would have gone 0, 2, 4, 6. Three beams join the four.
        Assert.Equal([100, 100, 100, 100, 0, 0], Losses(foes));
        Assert.Equal(3, _arena.World.Stage.FindAll<LightingBeam>().Count());
    }

    [Fact]
    public void AReusedBoltIsNotTouchedByItsLastChain()
    {
        HumanBase[] foes = [.. new[] { 0, 2, 4 }.Select(x => _arena.AddDummy(x, 12))];
        var bolt = Send<LightingBullet>("chain-lightning");
        _arena.RunUntil(() => foes[1].HealthLost() > 0);

        // Stops the bolt between its second and third victims. The same object then flies far to
        // the side, where a leap left over from the old chain would hurt the third foe or end the
        // new flight.
        bolt.DeSpawn();
        Assert.Same(bolt, Send<LightingBullet>("chain-lightning", from: new Vector3(-8, 1, 8)));
        _arena.Run(0.7f);

        Assert.Equal((true, 0), (bolt.Entity.Active, foes[2].HealthLost()));
    }

    [Fact]
    public void VenomPoisonsAndAWebSlowsEveryoneNear()
    {
        HumanBase[] farmers = [Bystander(0, 12), Bystander(2, 12), Bystander(8, 12)];

        Send<PoisonBullet>("enemy-poison", Tags.Enemy, damage: 1).SetPoisonEffect(5, 2);
        Send<SlowBullet>("enemy-slow", Tags.Enemy, damage: 0).SetSlowData(0.5f, 9);
        _arena.Run(3);

        // The 11 is the hit of 1 plus 5 times 2 of poison, on the one farmer struck. The web
        // reaches the farmer 2 away but not the one 8 away.
        Assert.Equal([11, 0, 0], Losses(farmers));
        Assert.Equal([0.5f, 0.5f, 1], farmers.Select(farmer => farmer.GetCurrentSpeed() / farmer.Speed));
    }

    [Fact]
    public void AMonstersFireballBurstsOnTheGroundAndBurnsThereFiveTimes()
    {
        HumanBase[] fighters = [Bystander(0, 15), Bystander(8, 15), _arena.AddDummy(2, 15)];

        Send<FireBallBullet>("enemy-burning-fireball", Tags.Enemy, new Vector3(0, 8, 15), damage: 7)
            .Launch(new Vector3(0, -20, 0));
        _arena.Run(0.5f);
        // Fetched while the ground still burns, because its damage is needed after it has gone
        // out.
        var burn = _arena.World.Stage.FindAll<BurnLand>().Single();
        _arena.Run(6);

        Assert.Equal([7 + 5 * burn.damage, 0, 0], Losses(fighters));
        Assert.False(burn.Entity.Active);
    }

    [Fact]
    public void TheBombReachesEveryMonsterThoughSomeDieOfIt()
    {
        HumanBase[] foes = [.. new[] { 10, 25, 40 }.Select(z => _arena.AddDummy(0, z, health: 100))];
        foes[0].Suffer(30);
        foes[1].Suffer(10);

        Transient.Spawn(TemplateLibrary.Load<Boom>("shots/boom"), new Vector3(0, 8, 10));
        _arena.Run(1.5f);

        // Each loses 80, from 70, 90 and 100. Health may go below zero, and the first one's death
        // must not keep the blast from the others.
        Assert.Equal([-10, 10, 20], foes.Select(foe => foe.HealthNow()));
    }

    /// <summary>
    /// Rounds away the small errors of float sums, so that whole numbers can be compared exactly.
    /// </summary>
    private static IEnumerable<float> Losses(IEnumerable<UnitCore> units) => units.Select(unit => MathF.Round(unit.HealthLost()));

    private static T Send<T>(string name, string tag = Tags.Player, Vector3? from = null, float damage = 100) where T : BaseBullet
    {
        var shot = Transient.Spawn(TemplateLibrary.Load<T>($"shots/{name}"), from ?? Muzzle, tag);
        shot.SetDamage(damage);
        shot.Launch(UpTheLane);
        return shot;
    }

    private HumanBase[] Dummies(params float[] distances) => [.. distances.Select(z => _arena.AddDummy(0, z))];

    private HumanBase Bystander(float x, float z)
    {
        var farmer = Recruit.Named("farmer").Join(_arena, x, z);
        farmer.Stun();
        return farmer;
    }
}
