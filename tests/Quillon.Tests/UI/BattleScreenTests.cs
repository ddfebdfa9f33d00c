using Quillon.Scripts.UI;
using static Quillon.Tests.Support.BattleSteps;

namespace Quillon.Tests.UI;

public class BattleScreenTests
{
    [Fact]
    public void TheNextBattleStartsAsCleanAsTheFirst()
    {
        var game = AtLevel(10);
        var (offered, started) = StartWatching(game, hire: "Offer2");

        // Pour and hold out until both helps glow and the boss is announced, and leave at once.
        var screen = PlayScreen.Instance!;
        for (var turn = 0; !Glows(screen, "Glow", 2) || !Glows(screen, nameof(Warning), 1); turn++)
        {
            Assert.False(game.IsDecided || game.World.Time.Now > 120, "the battle ended before its screen had been used");
            game.Choose(turn % game.Data.TroopData.troops.Count);
            game.Pour(z: 8 + turn % 3 * 2);
            game.RunUntil(() => Glows(screen, nameof(Warning), 1) || game.World.Time.Now > turn * 2);
        }

        game.Click("Home");
        game.RunUntilScene(SCENE_INDEX.Main);
        var (offeredAgain, startedAgain) = StartWatching(game, hire: null);

        Assert.True(offered.SequenceEqual(offeredAgain), InterfaceState.Difference(offered, offeredAgain));
        Assert.True(started.SequenceEqual(startedAgain), InterfaceState.Difference(started, startedAgain));
    }

    /// <summary>Goes into a battle, and takes what the interface holds with the hire offer up, and again once it is under way.</summary>
    private static (List<string> Offered, List<string> Started) StartWatching(HeadlessGame game, string? hire)
    {
        game.EnterBattle();
        game.RunUntil(() => game.Reachable("Start") is not null);
        game.Run(0.5f);
        var offered = InterfaceState.Of(game.World, drawn: entity => entity.Find<HireUnitButton>() is not null);
        if (hire is not null)
        {
            game.Click(hire);
            game.Run(0.5f);
        }

        game.Click("Start");
        game.RunUntil(() => game.Reachable("Home") is not null);
        return (offered, InterfaceState.Of(game.World, drawn: _ => false));
    }

    private static bool Glows(PlayScreen screen, string name, int count) =>
        screen.Entity.FindBelow<Rect>().Count(rect => rect.Entity.Name == name && rect.Entity.IsLive) == count;
}
