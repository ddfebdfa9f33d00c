/*
 * Checks the home screen: the level strip, the balances, the wheel's countdown, toasts, tabs and
 * the way into a fight. Tests act through button clicks or directly on MainScreen, then look at
 * the texts shown and at the sprites that Pictures collects. MainScreen and GUIManager are reached
 * through static instances, so a game must be started before they are used.
 */
namespace Quillon.Tests.UI;

public class HomeScreenTests
{
    /// <summary>
    /// Images that aren't running are left out, so hidden dots and finished effects don't count.
    /// </summary>
    private static List<string?> Pictures(Element under) =>
        [.. under.Entity.FindBelow<Image>().Where(image => image.IsRunning).Select(image => image.Sprite)];

    /// <summary>
    /// The tab has to be reachable: a selected tab isn't, and would fail here with a null
    /// reference.
    /// </summary>
    private static bool HasDot(HeadlessGame game, string tab) => Pictures(game.Reachable(tab)!).Contains("icons/dot");

    [Theory]
    [InlineData(1, "01 02 03 04", "common")]
    [InlineData(9, "06 07 08 09 10 11 12", "great common")]
    [InlineData(25, "22 23 24 25 26 27 28", "rare")]
    public void TheStripShowsTheLevelsNearbyAndTheChestsStillToWin(int level, string numbers, string chests)
    {
        // The strip reaches three levels to either side, 06 to 12 around level 9, and is cut off
        // below level 1, which leaves 01 to 04.
        HeadlessGame.With(data => data.Level = level);
        var strip = MainScreen.Instance.Entity.FindBelow<LevelStrip>().Single();

        Assert.Equal(numbers.Split(' '), strip.Entity.FindBelow<Label>().Where(label => label.IsRunning)
            .Select(label => label.Text));
        Assert.Equal(chests.Split(' ').Select(tier => $"chests/{tier}"),
            Pictures(strip).Where(name => name!.StartsWith("chests/")));
    }

    /// <summary>
    /// The second row catches a counter that ends on a float, which would turn 123,456,791 into
    /// 123,456,792. The third adds 60 where 5 fit and must stop at int.MaxValue, not wrap to a
    /// negative balance.
    /// </summary>
    [Theory]
    [InlineData(100, -60, 40)]
    [InlineData(123_456_789, 2, 123_456_791)]
    [InlineData(int.MaxValue - 5, 60, int.MaxValue)]
    public void ABalanceIsSavedAtOnceAndItsCounterEndsOnTheExactAmount(int before, int change, int after)
    {
        var game = HeadlessGame.With(data => data.Coin = data.Gem = before);

        MainScreen.Instance.UpdateCoin(change);
        MainScreen.Instance.UpdateGem(change);
        Assert.Equal((after, after), (game.Saved.Coin, game.Saved.Gem));
        // The save already has the new amount while the counter still shows the old one and runs
        // towards it.
        Assert.True(game.Shows($"{before}"));

        game.Run(0.6f);
        Assert.Equal((true, false), (game.Shows($"{after}"), game.Shows($"{before}")));
    }

    [Fact]
    public void TheWheelCountsDownToItsFreeSpin()
    {
        var game = HeadlessGame.AtHome();
        game.Data.spinFreeTime = PackedTime.Now;
        game.Step();
        // The wait is twenty hours, and the step has already used up a little of the first second.
        Assert.True(game.Shows("19:59:59"));

        game.Clock.Advance(TimeSpan.FromHours(20));
        game.Step();
        Assert.True(game.Shows("FREE"));
    }

    [Fact]
    public void ToastsAndFlyingIconsClearUpAfterThemselves()
    {
        var game = HeadlessGame.AtHome();

        MainScreen.Instance.ShowMessage("Cheers!");
        MainScreen.Instance.ShowFlyItem(ITEM.GEM, MainScreen.Instance.Root);
        Assert.True(game.Shows("Cheers!"));
        Assert.Equal(10, Pictures(GUIManager.Instance.LayerNotify).Count(name => name == "icons/gem"));

        game.Run(1);
        Assert.Empty(Pictures(GUIManager.Instance.LayerNotify));
    }

    [Fact]
    public void ATabStaysSelectedAndHoldsBackTheFightUntilTheHomeScreenIsReloaded()
    {
        var game = HeadlessGame.AtHome();
        Assert.Equal((true, false), (HasDot(game, "Troop"), HasDot(game, "Treasure")));

        game.Click("Shop");
        game.Click("Treasure");
        game.Run(1);
        // A selected tab can't be clicked again, and the fight is out of reach while a tab is
        // open.
        Assert.Equal((null, null), (game.Reachable("Treasure"), game.Reachable("Fight")));
        Assert.NotNull(game.Reachable("Shop"));

        GameManager.Instance.AddTreasure(TREASURETYPE.GREAT);
        MainScreen.Instance.Reload();
        // HasDot needs a reachable tab, so this also proves that the reload released the
        // selection.
        Assert.True(HasDot(game, "Treasure"));
    }

    [Fact]
    public void FightingNeedsAConnection()
    {
        var game = HeadlessGame.AtHome();
        game.Device.IsNetworkReachable = false;

        game.Click("Fight");

        Assert.IsType<PopupNoInternet>(GUIManager.Instance.GetTopPopup());
    }
}
