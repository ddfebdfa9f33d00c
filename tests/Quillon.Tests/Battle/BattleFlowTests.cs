/*
 * Plays battles in the headless game up to victory, defeat or walking away, and checks what is
 * shown and saved afterwards. A battle is either fought out or forced to an end with FellKeep and
 * CountEveryKill, and the order of those two calls and of the answer to the revive offer decides
 * the outcome. The saved level tells which it was: it rises by one on a win and stays on a loss.
 */
using Microsoft.Extensions.Time.Testing;
using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Base;
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.GameEntities.Captain;
using static Quillon.Tests.Support.BattleSteps;

namespace Quillon.Tests.Battle;

public class BattleFlowTests
{
    [Fact]
    public void ANewcomerWinsTheFirstLevelAndComesHomeWithTheCoinsSaved()
    {
        var game = new HeadlessGame();
        while (game.IsUp(UI_PANEL.PopupTutorialFirst))
        {
            game.Click("Next");
        }

        game.StartBattle();
        game.FightToTheEnd();
        Assert.True(game.Shows("VICTORY!") && game.Shows("WAVE 01"));
        game.GoHome();

        var saved = game.Restart().Data;
        Assert.Equal(2, saved.Level);
        Assert.True(saved.Coin > 4 * 2, "the survivors add to the level's coins");
        Assert.Equal(
            ["level_start", "level_win"], game.EventsSent().Select(sent => sent.Name).Where(name => name.StartsWith("level_")));
    }

    /// <summary>The campaign bot replays a battle from what was saved, so nothing outside the save may sway it.</summary>
    [Fact]
    public void ABattleStartedAgainFromTheSameSaveClockAndSeedGoesTheSameWay()
    {
        var home = HeadlessGame.With(data => data.Level = 4, seed: 3);
        // The save and the time are taken once, and each fight reopens the save, so that the
        // second does not begin with what the first one earned.
        var (saved, now) = (home.Preferences.Reopen(), home.Clock.GetUtcNow());
        (float Seconds, float Keep, int Coin) Fight()
        {
            var game = new HeadlessGame(3, saved.Reopen(), new FakeTimeProvider(now));
            game.StartBattle();
            game.FightToTheEnd();
            // Time and the keep's health are read before going home, while the battle is still
            // there to ask.
            var (seconds, keep) = (game.World.Time.Now, game.Keep.UnitStats.HealthProperty.Value);
            game.GoHome();
            return (seconds, keep, game.Data.Coin);
        }

        // The tuples must match exactly, with no tolerance for the floats.
        Assert.Equal(Fight(), Fight());
    }

    [Fact]
    public void AnUndefendedKeepFallsIsRevivedOnceAndFallsForGood()
    {
        var game = InBattle(level: 7);
        // Nobody is poured, so the keep is sure to face the horde alone; time stands still while
        // the revive is offered.
        game.RunUntil(() => game.IsUp(UI_PANEL.PopupRevive), seconds: 200);
        Assert.Equal(0, game.World.Time.Scale);

        game.Click("Revive");
        game.RunUntil(() => game.World.Time.Scale == 1);
        Assert.True(game.Shows("50%") && !game.IsDecided);

        // The second fall decides the battle, as the revive is given once.
        game.RunUntil(() => game.IsDecided, seconds: 200);
        Assert.True(game.IsUp(UI_PANEL.LoseScreen) && game.Shows("WAVE 07"));
        game.GoHome();
        Assert.Equal((7, 14), (game.Saved.Level, game.Saved.Coin));
    }

    [Fact]
    public void ALateKillDoesNotWinABattleThatIsGivenUp()
    {
        var game = InBattle();
        game.FellKeep();
        game.CountEveryKill();
        // The button to decline comes late and is still out of reach after 4.5 seconds.
        game.Run(4.5f);
        Assert.Null(game.Reachable("NoThanks"));

        game.Click("NoThanks");
        // The defeat is already taken, so kills counted now must not turn it into a win.
        game.CountEveryKill();
        game.Run(3);
        Assert.Equal((true, 1), (game.IsUp(UI_PANEL.LoseScreen), game.Saved.Level));
    }

    [Fact]
    public void ALastKillMadeAsTheKeepFellWinsOnceItIsRevived()
    {
        var game = InBattle();
        game.FellKeep();
        // This kill is counted while the keep is down. It must be kept and not lost, since the
        // revive alone then brings the win.
        game.CountEveryKill();
        game.Click("Revive");
        game.RunUntil(() => game.IsUp(UI_PANEL.WinScreen));

        // Once won, neither more kills nor another fall may count: the level goes from 1 to 2 and
        // no further.
        game.CountEveryKill();
        game.FellKeep();
        game.Run(2);
        Assert.Equal((true, 2), (game.IsUp(UI_PANEL.WinScreen), game.Saved.Level));
    }

    [Fact]
    public void UnitsThatLandOrDieWhileTheRestTurnToCoinsDoNoHarm()
    {
        var game = InBattle(level: 12);
        var farmer = GameContent.Current.Units.GetItemData(0)!;
        game.Army.SpawnUnitHire(farmer, 20);
        game.Run(1);
        game.Army.SpawnUnitHire(farmer, 5);
        game.CountEveryKill();
        game.Army.unitList[^1].UnitStats.TakeDamage(1e6f);

        game.RunUntil(() => game.Reachable("Claim") is not null);
        Assert.Empty(game.World.Stage.FindAll<HumanBase>());
        game.GoHome();
        // Level 12 brings 4 * 13 = 52 coins and the fighters 20, so 72 are saved although 25 were
        // hired.
        Assert.Equal(20 + 4 * 13, game.Saved.Coin);
    }

    [Fact]
    public void WalkingAwayLoadsOnceAndLeavesNothingOfTheBattleBehind()
    {
        var game = InBattle(level: 30, OwnEveryCard);
        var loads = 0;
        game.World.Scenes.Loaded.AddListener(_ => loads++);
        // Both kinds must be present before leaving, or finding none of them afterwards would
        // prove nothing.
        game.RunUntil(() => game.World.Stage.FindAll<Transient>().Any() && game.World.Stage.FindAll<AutoDespawnEffect>().Any());

        // The button is kept so that it can be pressed twice. With the fall and the kills that
        // follow, four things could end the battle, yet only one load may come of them.
        var home = game.Reachable("Home")!;
        game.Click(home);
        game.Click(home);
        game.FellKeep();
        game.CountEveryKill();
        game.RunUntilScene(SCENE_INDEX.Main);

        Assert.Empty(game.World.Stage.FindAll<Transient>());
        Assert.Empty(game.World.Stage.FindAll<AutoDespawnEffect>());
        game.Run(3);
        Assert.Equal((1, 1f, 30, 0), (loads, game.World.Time.Scale, game.Saved.Level, game.Saved.Coin));
        Assert.True(game.IsUp(UI_PANEL.MainScreen));

        // A new battle must still be able to make what was cleared away.
        game.StartBattle();
        game.RunUntil(() => game.World.Stage.FindAll<Transient>().Any());
    }

    [Theory]
    [InlineData(false, new[] { 0 })]
    [InlineData(true, new[] { 0, 1 })]
    public void AnEmptyTroopIsFilledWithTheFirstUnitsThatAreOwned(bool ownsAll, int[] troop)
    {
        var game = InBattle(edit: data =>
        {
            data.TroopData.troops.Clear();
            if (ownsAll)
            {
                OwnEveryCard(data);
            }
        });

        Assert.Equal(troop, game.Saved.TroopData.troops);
    }

    [Theory]
    [InlineData(137, "snow", 4)]
    [InlineData(200, "meadow", 1)]
    public void TheHomeViewIsReplacedWhenItIsLaidOutAgain(int level, string land, int layout)
    {
        var game = AtLevel(level, data =>
        {
            OwnEveryCard(data);
            (data.Inventory.Captains[0], data.TroopData.captainId) = (new(), 0);
        });
        // The level is laid out a second time over the first. One piece of scenery, four turrets
        // and one captain show that the old ones were replaced and not added to.
        EvenGlobalManager.Instance.OnLoadLevel.Dispatch();
        game.Run(1);

        var stage = game.World.Stage;
        var scenery = stage.FindAll<ModelView>().Select(view => view.Model.Name).Where(name => name.StartsWith("scenery/"));
        Assert.Equal([$"scenery/{land}-{layout}"], scenery);
        Assert.Equal((4, 1), (stage.FindAll<BaseTurret>().Count(), stage.FindAll<BaseCaptain>().Count()));
    }
}
