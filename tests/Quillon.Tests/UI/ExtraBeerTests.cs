/*
 * Opens the extra beer offer with a chosen number of gems, takes the boost with gems or an ad, and
 * compares the save with its price and effect. A boost costs 20 gems and lifts MaxBeer from 100 to
 * 120, until the clock has advanced by ExtraBeer.Duration.
 */
namespace Quillon.Tests.UI;

public class ExtraBeerTests
{
    private static HeadlessGame Open(int gems)
    {
        var game = HeadlessGame.With(data => (data.Gem, data.NoAds) = (gems, true));
        game.Run(3);
        game.Click("ExtraBeer");
        return game;
    }

    [Theory]
    [InlineData(19, 19, 100)]
    [InlineData(20, 0, 120)]
    [InlineData(77, 57, 120)]
    public void GemsBuyOneBoostHoweverOftenTheButtonIsClicked(int gems, int gemsLeft, float maxBeer)
    {
        var game = Open(gems);
        var buy = game.Reachable("BuyBeer")!;

        // The second click must buy nothing: 77 gems leave 57, not 37. With 19, one short of the
        // price, neither click buys.
        game.Click(buy);
        game.Click(buy);
        game.Run(1);

        Assert.Equal((gemsLeft, maxBeer), (game.Saved.Gem, game.Saved.MaxBeer));
        Assert.True(game.Shows($"{gemsLeft}"));
    }

    [Fact]
    public void ABoostIsStoredInTheSameSaveAsItsPrice()
    {
        var game = Open(gems: 20);
        var saves = game.Preferences.Flushes;

        game.Click("BuyBeer");

        // One flush for both means that a kill between two saves cannot take the gems without
        // giving the boost.
        Assert.Equal((saves + 1, 0), (game.Preferences.Flushes, game.Saved.Gem));
    }

    [Fact]
    public void AnAdThatEndsWhileABoostRunsAddsNoMoreAndTheBeerIsTakenBackOnce()
    {
        var game = Open(gems: 20);
        game.Ads.Holds = true;
        game.Click("AdBeer");
        game.Click("BuyBeer");
        // The ad was opened before the purchase and ends after it, so a reward that stacked would
        // show as 140.
        game.Ads.Holds = false;
        game.Run(0.5f);
        Assert.Equal((120, true), (game.Saved.MaxBeer, game.Shows("14:59")));

        game.Clock.Advance(ExtraBeer.Duration);
        game.Run(0.5f);

        Assert.Equal((100, false), (game.Saved.MaxBeer, game.Saved.hasExtraBeer));
        Assert.NotNull(game.Reachable("AdBeer"));
    }

    [Fact]
    public void ABoostFromAnAdOutlastsARestartAndEndsWhileTheGameIsClosed()
    {
        var game = Open(gems: 0);
        game.Click("AdBeer");
        game.Run(0.5f);
        Assert.Equal(["ExtraBeer"], game.PlacementsShown());

        game = game.Restart();
        Assert.Equal(120, game.Data.MaxBeer);

        game.Clock.Advance(ExtraBeer.Duration);
        // The game does not run between the advance and the restart, so loading the save has to
        // end the boost.
        Assert.Equal(100, game.Restart().Saved.MaxBeer);
    }
}
