/*
 * Takes each recruit through landing, fighting, its skill, death and a second joining, and checks
 * that nothing of the first life is left over. Names feeds the theory one case per recruit, and
 * the last test holds that list to the number of unit and captain cards, so a card added without a
 * recruit fails.
 */
namespace Quillon.Tests.Roster;

public class PlayerRosterTests
{
    private readonly Arena _arena = new();

    public static TheoryData<string> Names => [.. Recruit.All.Select(recruit => recruit.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AFighterLandsFightsUsesItsSkillDiesAndComesBackClean(string name)
    {
        var recruit = Recruit.Named(name);
        var foes = new[] { _arena.AddDummy(0, 16), _arena.AddDummy(2, 17) };
        var fighter = recruit.Join(_arena, 0, 10);
        _arena.RunUntil(() => foes[0].HealthLost() > 0);
        _arena.RunUntil(() => recruit.IsShowingSkill, seconds: 60);

        fighter.Slay();
        Assert.DoesNotContain(fighter.model.Entity.FindBelow<ParticleView>(), aura => aura.IsRunning);
        // Some recruits rise again after a death, so each pass slays the fighter anew until its
        // body is really put away.
        _arena.RunUntil(() =>
        {
            fighter.Slay();
            return !fighter.Entity.Active;
        });
        _arena.Run(4);
        var lost = foes.Sum(foe => foe.HealthLost());
        _arena.Run(2);
        Assert.Equal(lost, foes.Sum(foe => foe.HealthLost()));

        // The same object has to come back, or the checks for leftover wounds, defence and
        // invulnerability would prove nothing.
        Assert.Same(fighter, recruit.Join(_arena, 0, 10));
        Assert.Equal((0, 0, true), (fighter.HealthLost(), fighter.UnitStats.Defense, fighter.UnitStats.CanTakeDamage));
        Assert.Single(_arena.Units);
        _arena.RunUntil(() => foes.Sum(foe => foe.HealthLost()) > lost);
        _arena.RunUntil(() => recruit.IsShowingSkill, seconds: 60);
    }

    [Fact]
    public void NoCardIsMissingFromTheList() =>
        Assert.Equal(GameContent.Current.Units.Datas.Count + GameContent.Current.Captains.Datas.Count, Recruit.All.Length);
}
