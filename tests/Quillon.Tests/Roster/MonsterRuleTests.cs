/*
 * Plays single monster kinds against farmers in a simulated field and checks a rule particular to
 * the kind, such as a shield, a rage, a death blast, a dash or a revival. A test places units in
 * the arena, runs it for some seconds or until a condition holds, then reads the hits, kills and
 * health that result. The arena goes on recording hits from the moment units meet, so a test that
 * cares only about a later stretch has to clear them first, as Dashing does. xUnit builds a new
 * instance, and with it a new arena, for each case, so nothing carries over between them.
 */
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.GameEntities.Enemy;
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using R3;
using static Quillon.Tests.Support.MonsterArena;

namespace Quillon.Tests.Roster;

public class MonsterRuleTests
{
    private readonly MonsterArena _arena = new();

    [Theory]
    [InlineData(DamageType.Melee, true, 50)]
    [InlineData(DamageType.Fire, true, 50)]
    [InlineData(DamageType.Poison, true, 0)]
    [InlineData(DamageType.Reflect, true, 0)]
    [InlineData(DamageType.Melee, false, 0)]
    public void ASlimeThrowsBackOnlyRealBlowsAndOnlyFromBehindItsShield(DamageType type, bool shielded, float thrownBack)
    {
        var farmer = _arena.AddPartner(8, 30, stands: true);
        var slime = _arena.Add(Monster.Slime, 5);
        // CanTakeDamage is the opposite of the shield, so this waits for a landed slime that
        // refuses damage when shielded is true and accepts it when it is false.
        _arena.RunUntil(() => slime.grounded && slime.UnitStats.CanTakeDamage != shielded);

        slime.TakeDamage(new DamageData(100, farmer.Entity, type));

        // Half of the blow comes back: 100 dealt gives 50 in Reflect hits. A sum over no hits is
        // zero, so the rows that expect nothing need no separate check.
        Assert.Equal(thrownBack, _arena.Hits.Where(each => each.Hit.Type == DamageType.Reflect).Sum(each => each.Hit.Damage));
        // Health must be full exactly when the shield was up, so the unshielded row also proves
        // that the blow got through.
        Assert.Equal(shielded, slime.HealthNow() == slime.UnitStats.Health);
    }

    [Fact]
    public void TwoWhoRunAtEachOtherStopAtArmsLength()
    {
        var (farmer, rat) = (_arena.AddPartner(0, 8), _arena.Add(Monster.Rat, 1, z: 22));

        _arena.Run(6);

        // They start 14 apart and both advance. Neither may run on into the other, so the gap can
        // fall only 0.2 below the shorter of the two ranges, and it must end within the rat's own
        // range or the rat could not strike.
        Assert.InRange(rat.Position.Z - farmer.Position.Z, Math.Min(farmer.attackRange, rat.attackRange) - 0.2f, rat.attackRange);
    }

    [Fact]
    public void AnOrcRagesOnceInEachLife()
    {
        // The second orc is added only after the first has gone inactive, so anything a reused orc
        // kept from its first rage would upset the same checks in the second life.
        for (var life = 0; life < 2; life++)
        {
            var orc = (GreatOrcEnemy)_arena.Add(Monster.Orc, 3);
            var calm = orc.Damage;
            // This leaves 40% of its health, which must not be low enough for the rage. The later
            // blow leaves 30%, which must be, so the threshold lies between the two.
            Hit(orc, orc.Hp * 0.6f);
            _arena.Run(1);
            Assert.Equal(calm, orc.Damage);

            Hit(orc, orc.Hp * 0.1f);
            _arena.Run(1);
            // buffAttackPercent is a fraction, not a whole percent: 0.5 would turn a damage of 20
            // into 30.
            Assert.Equal(calm * (1 + orc.buffAttackPercent), orc.Damage, 3);
            Assert.Equal(orc.buffResistanceDamagePercent, orc.UnitStats.BulletResistance);

            orc.Slay();
            _arena.RunUntil(() => !orc.Entity.Active);
        }
    }

    [Theory]
    [InlineData(Monster.Crab, 2)]
    [InlineData(Monster.Spider, 1)]
    [InlineData(Monster.Werewolf, 1)]
    [InlineData(Monster.Werewolf, 3)]
    public void AChargerOpensOnEachNewTargetForDoubleDamage(Monster kind, int tier)
    {
        var monster = _arena.Add(kind, tier, z: 24);
        // Both farmers are in the field before the first pass begins. The one at 17 is nearer to
        // the monster at 24, so it is fought first, and the one at 10 becomes the new target when
        // the first is slain.
        foreach (var farmer in new[] { _arena.AddPartner(0, 17, stands: true), _arena.AddPartner(0, 10, stands: true) })
        {
            _arena.Hits.Clear();
            // The third hit is included to show that only the opening blow is doubled and that the
            // damage then stays at its plain value.
            _arena.RunUntil(() => _arena.Hits.Count == 3);

            Assert.Equal(
                [(farmer, 2f), (farmer, 1f), (farmer, 1f)],
                _arena.Hits.Select(each => (each.Victim, each.Hit.Damage / monster.Damage)));
            farmer.Slay();
        }
    }

    [Theory]
    [InlineData(Monster.Spider, 3, true)]
    [InlineData(Monster.Chest, 4, false)]
    [InlineData(Monster.Chest, 5, true)]
    public void ADeathBlastHitsThoseNearOnceAndBeforeTheKillCounts(Monster kind, int tier, bool poisons)
    {
        var (near, far, monster) = (_arena.AddPartner(2, 16), _arena.AddPartner(-6, 16), _arena.Add(kind, tier));
        _arena.Land(near, far, monster);
        var hitsAtTheKill = 0;
        // The listener notes how many hits had landed when the kill was announced. A blast that
        // came after the kill would leave 0 here instead of 1.
        EvenGlobalManager.Instance.OnKillEnemy.AddListener(() => hitsAtTheKill = _arena.Hits.Count);

        Hit(monster, 1000);
        // A second deadly blow on the same monster must not set off a second blast.
        Hit(monster, 1000);

        // Single fails both when the far farmer is caught and when the near one is hit twice.
        Assert.Equal((near, 1), (Assert.Single(_arena.Hits).Victim, hitsAtTheKill));
        Assert.Equal(poisons, near.GetStatusMeter(StatusEffect.Poison) is not null);
    }

    [Fact]
    public void ABatHitsEachUnitItDashesToSkipsTheDeadAndDrinks()
    {
        var troop = _arena.AddTroop(z: 14, stands: true);
        var bat = Dashing(Monster.Bat);
        // The dead farmer must not be the one the bat is dashing at now, so that the dash goes on
        // and the bat has to pass over a corpse when it picks a later target.
        var doomed = troop.First(farmer => farmer != bat._targetDamage);
        doomed.Slay();
        // Nearly empty health leaves room for all that the bat drinks to show.
        bat.UnitStats.HealthProperty.Value = 1;

        _arena.RunUntil(() => !bat.isUseSkill);

        // Comparing sets shows who was hit but hides repeats, so the count of 2 below is needed to
        // prove that neither survivor was hit twice.
        Assert.Equal(troop.Except([doomed]).ToHashSet(), [.. _arena.Hits.Select(each => each.Victim)]);
        Assert.Equal(2, _arena.Hits.Count);
        // The drink is a whole percentage of the victim's Hp, taken once for each hit: with 200 Hp
        // and 10 percent, 1 + 2 * 20 makes 41. The dead farmer's Hp serves for both survivors,
        // which holds as long as the troop are alike.
        Assert.Equal(1 + 2 * doomed.Hp * ((RareBat)bat).percentSuckBloodSkill / 100, bat.HealthNow(), 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStunOrADeathEndsADash(bool dies)
    {
        _arena.AddTroop(z: 14, stands: true);
        var rat = Dashing(Monster.Rat);

        // A blow of 0 leaves it to the stun to end the dash. With 1000 the rat is struck down
        // first, and the stun then falls on a dying rat, which must not set it going again.
        Hit(rat, dies ? 1000 : 0);
        Stun(rat, 1);
        _arena.Run(1);

        Assert.Equal((false, 0), (rat.isUseSkill, _arena.Hits.Count));
    }

    [Fact]
    public void ALizardHealsItsNeighboursByAShareOfItsOwnHealth()
    {
        var (lizard, plant) = ((RareLizardWarrior)_arena.Add(Monster.Lizard, 2), _arena.Add(Monster.Plant, 1, x: 2));
        Hit(plant, 50);

        _arena.Run(2);

        // The amount follows the lizard's Hp, not the plant's, and percentHeal is a fraction. The
        // exact sum also shows that just one heal reached the plant within the two seconds.
        Assert.Equal(plant.Hp - 50 + lizard.Hp * lizard.percentHeal, plant.HealthNow(), 3);
    }

    [Fact]
    public void ABeholderLeavesAloneABeamThatHasGoneToSomebodyElse()
    {
        var troop = _arena.AddTroop(stands: true);
        var beholder = (CommonBeholder)_arena.Add(Monster.Beholder, 3);
        _arena.RunUntil(() => Beams().Count == troop.Length);
        // Slaying one target and stepping once gives up its beam, so the Spawn below can hand out
        // that same instance. A beholder that still held on to it would move it or take it away
        // when it dies.
        troop[0].Slay();
        _arena.Step();
        var borrowed = Transient.Spawn(beholder.lightingBeam, Vector3.Zero);

        _arena.Step();
        beholder.Slay();

        Assert.Equal([borrowed], Beams());
    }

    [Fact]
    public void ADemonCountsWhenItsBodyGoesAndALegendaryOneFirstRisesFromTheFire()
    {
        _arena.AddTroop(stands: true);
        var demon = (LegendaryFlyDemon)_arena.Add(Monster.Demon, 5);
        // The first death is followed by a rising and the second is final, so one demon goes
        // through both outcomes.
        foreach (var rises in new[] { true, false })
        {
            _arena.RunUntil(() => demon.Auras.IsShowing("rage"));
            demon.Slay();
            _arena.Run(demon.deathBodyExistTime - 0.1f);
            // While the body lies there the demon is in neither tally: it has left Enemies but is
            // not yet a kill. Stopping 0.1 seconds short and then running 0.2 brackets the moment
            // when that changes.
            Assert.Equal((0, 0), (_arena.Kills, _arena.Enemies.Count));

            _arena.Run(0.2f);
            Assert.Equal(
                rises ? (0, 1, Motions.Revive) : (1, 0, null), (_arena.Kills, _arena.Enemies.Count, demon.animator.Playing));
            Assert.Equal(rises ? demon.Hp * demon.reviveHealth : 0, demon.HealthNow());
        }
    }

    [Theory]
    [InlineData(Monster.Bat)]
    [InlineData(Monster.Crab)]
    [InlineData(Monster.Orc)]
    [InlineData(Monster.Knight)]
    [InlineData(Monster.Beholder)]
    public void AFieldClearedInTheMiddleOfASkillStaysQuiet(Monster kind)
    {
        var troop = _arena.AddTroop(z: 14, stands: true);
        var monster = _arena.Add(kind, 5);
        // Despawning everybody from inside the kill event takes the units away while the skill
        // that led to it may still have steps to run.
        EvenGlobalManager.Instance.OnKillEnemy.AddListener(
            () => Array.ForEach([monster, .. troop], each => SimplePool.Despawn(each.Entity)));
        _arena.RunUntil(() => monster.animator.Playing is Motions.Skill or Motions.Dast, seconds: 60);
        foreach (var farmer in troop)
        {
            // Subscribing only once the skill pose has begun makes the monster die by the skill's
            // own blow. Several farmers may be struck and each then calls Slay, yet only one kill
            // may be counted.
            farmer.TakeDamageObservable.Subscribe(_ => monster.Slay());
        }

        _arena.RunUntil(() => monster.IsDead);
        _arena.Hits.Clear();
        _arena.Run(5);

        Assert.Equal((1, 0, 0), (_arena.Kills, _arena.Hits.Count, Beams().Count));
    }

    [Fact]
    public void ASlammedUnitGoesForTheKnightWhereHeStandsNow()
    {
        var farmer = _arena.AddPartner(0, 14);
        var knight = _arena.Add(Monster.Knight, 2);
        _arena.RunUntil(() => farmer.IsStunned, seconds: 90);
        Stun(knight, 60);
        // The knight is held still by its stun, and the long search time keeps the farmer from
        // soon looking for a target afresh, so the chase has to follow the target it already has.
        farmer.searchUnitTime = 60;

        // The steering point and the figure are moved together, since moving one alone would leave
        // the knight in two places.
        knight.proxy.Position = knight.model.Position = new Vector3(7, 0, 20);

        _arena.RunUntil(() => Vector3.Distance(farmer.Position, knight.Position) < 3.5f);
        Assert.Same(knight, farmer._targetDamage);
    }

    /// <summary>
    /// The last row asks for the very centre of the turret placed below, so the worm has to come up
    /// somewhere else.
    /// </summary>
    [Theory]
    [InlineData(0, -8)]
    [InlineData(-8, 0)]
    [InlineData(5, 2.4f)]
    public void FarmersCanReachARootedMonsterWhereverItComesUp(float x, float z)
    {
        new Entity("Turret").Add(new Obstacle { Radius = 1 }).Transform.Position = new Vector3(5, 0, 2.4f);
        var worm = _arena.Add(Monster.Worm, 1, x, z);
        // The farmer can neither die nor lose sight of the worm, so a timeout can only mean that
        // it found no way to reach it.
        var farmer = _arena.AddUnit(0, 0, 8);
        (farmer.chaseRange, farmer.UnitStats.CanTakeDamage) = (MonsterArena.WholeField, false);

        _arena.RunUntil(() => worm.IsDead, seconds: 60);

        Assert.True(Vector3.Distance(worm.Position, new Vector3(5, 0, 2.4f)) > 1, "It grew inside the turret.");
    }

    [Fact]
    public void AMonsterShutInAmongRocksComesOutWholeWithItsSteeringPoint()
    {
        // Its steering point squeezes out of the pocket through a gap too narrow for its figure, which used to stay behind,
        // out of everybody's reach, while the steering point fought on far away.
        Pocket.Build();
        var monster = _arena.Add(Monster.Crab, 3, Pocket.Inside.X, Pocket.Inside.Z);
        _arena.AddTroop(z: 14, stands: true);
        _arena.Land(monster);
        // Checked on each step, because a crab that cut through a rock on its way out would look
        // right at the end.
        _arena.Stepped += () => Assert.All(Pocket.Rocks, rock => Assert.True(
            Vector3.Distance(monster.Position.OnGround(), rock.Centre) > rock.Radius, "It stood in a rock."));

        _arena.RunUntil(() => _arena.Hits.Count > 0, seconds: 30);

        Assert.True(Vector3.Distance(monster.Position.OnGround(), monster.proxy.Position) < 3, "It fought away from its figure.");
    }

    private List<LightingBeam> Beams() => [.. _arena.World.Stage.FindAll<LightingBeam>()];

    /// <summary>
    /// Brings a tier 3 monster to the start of its dash and drops the hits made until then, so that
    /// callers count only what the dash does. The kind must be one built on DashingEnemy, or the
    /// cast throws.
    /// </summary>
    private DashingEnemy Dashing(Monster kind)
    {
        var monster = (DashingEnemy)_arena.Add(kind, 3);
        _arena.RunUntil(() => monster.isUseSkill);
        _arena.Hits.Clear();
        return monster;
    }
}
