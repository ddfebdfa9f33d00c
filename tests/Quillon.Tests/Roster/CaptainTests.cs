/*
 * Tests what sets captains apart from common units: stats that scale with the campaign level, a
 * beer bonus that outlives them, the king's escape from death, and archers' frenzies. Each test
 * recruits by name into _arena, which xUnit creates anew for each case, then moves time on with
 * Run or RunUntil. The arena has to exist before SpawnManager.instance and GameManager.Instance
 * are used.
 */
using Quillon.Scripts.GameEntities.Captain;
using Quillon.Scripts.Manager;

namespace Quillon.Tests.Roster;

public class CaptainTests
{
    private readonly Arena _arena = new();

    [Theory]
    [InlineData("common", 0)]
    [InlineData("great", 0.2f)]
    [InlineData("rare", 0)]
    [InlineData("mythical", 0.4f)]
    [InlineData("legendary", 0.6f)]
    public void ACaptainGrowsWithTheCampaignAndItsBeerOutlastsIt(string name, float beer)
    {
        var card = GameContent.Current.Captains.GetItemData(Recruit.Named(name).Id)!;
        // Read before the captain joins, so that the difference is his bonus alone.
        var before = SpawnManager.instance.GetRetriveBeerSpeed();
        // Must be set before he joins, since his health and attack are checked at 12 times the
        // card's.
        GameManager.Instance.Data.Level = 12;

        var captain = Recruit.Named(name).Join(_arena, 0, 8);
        captain.Slay();
        _arena.Run(3);

        Assert.Equal((card.DataModel.Hp * 12, card.DataModel.Attack * 12), (captain.Hp, captain.Attack));
        Assert.Equal(beer, SpawnManager.instance.GetRetriveBeerSpeed() - before, 3);
    }

    [Fact]
    public void TheKingShrugsOffOneDeadlyBlowEvenAcrossTheEndOfAStorm()
    {
        var king = King();
        _arena.Run(2.9f);

        king.Suffer(999);
        // The counter runs one 0.1 second step ahead of the arena, so even the last blow lands
        // inside durationInvicible.
        for (var time = 0.1f; time < king.durationInvicible; time += 0.1f)
        {
            king.Suffer(999);
            _arena.Run(0.1f);
        }

        Assert.Equal(1, king.HealthNow());
        _arena.RunUntil(() => king.UnitStats.CanTakeDamage, seconds: 3);
        // He is left with 1 health, so once he can be hurt again a blow of 2 kills him.
        king.Suffer(2);
        Assert.True(king.IsDead);
    }

    [Fact]
    public void ABlowThatHisStormTurnsAsideCostsTheKingNothing()
    {
        var king = King();
        _arena.RunUntil(() => !king.UnitStats.CanTakeDamage);

        king.Suffer(999);

        Assert.Equal(0, king.HealthLost());
    }

    [Fact]
    public void ABlowOfExactlyHisHealthKillsTheKingAndHisFallHealsEveryone()
    {
        var king = King();
        var farmer = Recruit.Named("farmer").Join(_arena, 9, 30);
        // Leaves the heal room below the farmer's maximum, so its full amount shows.
        farmer.UnitStats.HealthProperty.Value = 1;

        // A blow equal to his health kills, whereas the 999 in the test above leaves him at 1.
        king.Suffer(king.HealthNow());
        _arena.RunUntil(() => !king.Entity.Active, seconds: 3);

        Assert.Equal(1 + farmer.Hp * king.healUnitPercent, farmer.HealthNow(), 2);
    }

    [Theory]
    [InlineData("rare")]
    [InlineData("berseker")]
    public void AnArcherInAFrenzyStandsFastAndShootsFaster(string name)
    {
        var foe = _arena.AddDummy(0, 16);
        var archer = Recruit.Named(name).Join(_arena, 0, 10);
        archer.CriticalChance = 0;
        _arena.Run(12);
        // Waits for the aura to be absent and then to appear, so measuring starts at the beginning
        // of a frenzy and not partway through one.
        _arena.RunUntil(() => !archer.Auras.IsShowing("god-status"));
        _arena.RunUntil(() => archer.Auras.IsShowing("god-status"));
        var lost = foe.HealthLost();

        archer.Suffer(1);
        _arena.Run(3.5f);

        Assert.InRange(Vector3.Distance(archer.Position, new Vector3(0, 0, 10)), 0, 0.1f);
        // Criticals are off, so this means at least five plain hits' worth of damage in 3.5
        // seconds.
        Assert.True(foe.HealthLost() - lost > 4.5f * archer.Damage);
    }

    private LegendaryCaptain King() => (LegendaryCaptain)Recruit.Named("legendary").Join(_arena, 0, 8);
}
