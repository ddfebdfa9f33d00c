using Fennick.Scripts.Business.Context.AdsClient;

namespace Quillon.Tests.UI;

public class IdleRewardTests
{
    private static HeadlessGame OpenAfter(double minutes)
    {
        var game = HeadlessGame.With(data => data.Coin = 10);
        game.Run(3);
        game.Data.idleRewardTime = PackedTime.Ago(TimeSpan.FromMinutes(minutes));
        game.Click(game.World.Camera!.WorldToCanvas(new Vector3(0, 2, 0)));
        return game;
    }

    [Theory]
    [InlineData(100, "Claim", 310, 15)]
    [InlineData(100, "ClaimX4", 1210, 60)]
    [InlineData(-600, "Claim", 10, 0)]
    [InlineData(1e9, "Claim", int.MaxValue, 150_000_000)]
    public void TheKeepPaysOnceForTheTimeAway(double minutes, string button, int coins, int gems)
    {
        var game = OpenAfter(minutes);

        game.Click(button);
        game.Run(0.2f);
        game.Click("Claim");

        var saved = game.Restart().Data;
        Assert.Equal((coins, gems), (saved.Coin, saved.Gem));
    }

    [Fact]
    public void ASkippedAdPaysNothingAndLosesNothing()
    {
        var game = OpenAfter(minutes: 100);
        game.Ads.Next = ShowResult.Skipped;

        game.Click("ClaimX4");
        game.Run(0.2f);
        Assert.Equal(10, game.Data.Coin);

        game.Click("Claim");
        Assert.Equal(310, game.Data.Coin);
    }
}
