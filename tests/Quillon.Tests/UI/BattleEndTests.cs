/*
 * Plays battles to a victory in a headless game and checks what reaches the save, then checks the
 * map that leads into the next battle. Won enters a battle, calls CountEveryKill and runs until
 * Claim can be reached, so the victory tests begin with the reward on offer. They click, let the
 * game run on, and compare the saved coins and chests.
 */
using Fennick.Scripts.Business.Context.AdsClient;
using static Quillon.Tests.Support.BattleSteps;

namespace Quillon.Tests.UI;

public class BattleEndTests
{
    [Theory]
    [InlineData(27, TREASURETYPE.RARE)]
    [InlineData(18, TREASURETYPE.GREAT)]
    [InlineData(12, TREASURETYPE.COMMON)]
    [InlineData(10, null)]
    public void AVictoryPaysOnceHoweverOftenItIsClicked(int level, TREASURETYPE? chest)
    {
        var game = Won(level);
        var loads = 0;
        game.World.Scenes.Loaded.AddListener(_ => loads++);
        // Both buttons are held before the first click, so the later clicks go to the same objects
        // even if the first has put them out of reach.
        var (claim, ad) = (game.Reachable("Claim")!, game.Reachable("AdCoin")!);
        game.Click(claim);
        game.Click(claim);
        game.Click(ad);
        game.Run(2);

        // Level 27 pays 4 * 28 = 112 coins, and a single scene load shows that the extra clicks
        // did not leave the battle again.
        Assert.Equal((4 * (level + 1), 1), (game.Saved.Coin, loads));
        Assert.Equal(chest is { } type ? [(type, 1)] : [], game.Saved.TreasureDatas.Values.Where(chests => chests.quantity > 0)
            .Select(chests => (chests.type, chests.quantity)));
    }

    [Fact]
    public void TheArrowStaysWhereItWasStoppedAndAFinishedAdPaysItsMultiple()
    {
        var game = Won(level: 9);
        // Level 9 pays 40, so 120 is the offer at three times that. The skipped ad must pay
        // nothing and leave the offer at 120 a second later.
        game.RunUntil(() => game.Shows("120"));
        game.Ads.Next = ShowResult.Skipped;
        game.Click("AdCoin");
        game.Run(1);
        Assert.Equal((true, 0), (game.Shows("120"), game.Saved.Coin));

        game.Click("AdCoin");
        game.RunUntilScene(SCENE_INDEX.Main);
        Assert.Equal((120, 1), (game.Saved.Coin, game.Saved.TreasureDatas[TREASURETYPE.GREAT].quantity));
        Assert.DoesNotContain("EndGame", game.PlacementsShown());
    }

    [Fact]
    public void AFullPurseStaysFull()
    {
        // Level 1 pays 8, which would overflow an int from here, so the sum has to stop at
        // int.MaxValue.
        var game = Won(level: 1, data => data.Coin = int.MaxValue - 1);
        game.GoHome();
        Assert.Equal(int.MaxValue, game.Saved.Coin);
    }

    /// <summary>
    /// The cases fit pages of 20 levels: 20 opens the page with 19, and 203 the one with 219. The
    /// last argument counts level-last pictures, which is 0 for 21, as level 20 falls on the page
    /// before.
    /// </summary>
    [Theory]
    [InlineData(1, "01", 0)]
    [InlineData(20, "19", 1)]
    [InlineData(21, "21", 0)]
    [InlineData(203, "219", 1)]
    public void TheMapOpensOnThePageOfTheNextLevelAndLoadsItsBattleOnce(int level, string shown, int current)
    {
        var game = AtLevel(level);
        var loads = 0;
        game.World.Scenes.Loaded.AddListener(_ => loads++);
        game.Click("Fight");
        game.Run(0.5f);
        Assert.True(game.Shows(shown));
        var pictures = GUIManager.Instance.GetTopPopup()!.Entity.FindBelow<Image>();
        Assert.Equal(current, pictures.Count(image => image.Sprite == "map/level-last"));
        Assert.Single(pictures, image => image.Sprite == "map/level-current");

        var fight = game.Reachable("Fight")!;
        game.Click(fight);
        game.Click(fight);
        game.Click("Start");
        game.Run(1);
        Assert.Equal(1, loads);
    }

    private static HeadlessGame Won(int level, Action<GameData>? edit = null)
    {
        var game = InBattle(level, edit);
        game.CountEveryKill();
        game.RunUntil(() => game.Reachable("Claim") is not null);
        return game;
    }
}
