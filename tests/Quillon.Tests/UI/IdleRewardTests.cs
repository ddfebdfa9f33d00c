/*
 * Checks what the keep pays for time away: 3 coins a minute and 3 gems for 20 minutes. The tests
 * place idleRewardTime before or after the test clock, click the keep in the world to open its
 * popup and claim there. A claim pays for the time since that moment, and a moment that lies ahead
 * pays nothing and stays as it is.
 */
using Fennick.Scripts.Business.Context.AdsClient;

namespace Quillon.Tests.UI;

public class IdleRewardTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static HeadlessGame OpenAfter(double minutes)
    {
        var game = HeadlessGame.With(data => data.Coin = 10);
        game.Run(3);
        // The time is set after the start and just before the click, so the three seconds of
        // running don't add to it.
        game.Data.idleRewardTime = PackedTime.Ago(TimeSpan.FromMinutes(minutes));
        ClickKeep(game);
        return game;
    }

    /// <summary>
    /// The keep is hit through the camera, by projecting a point in the world onto the canvas.
    /// </summary>
    private static void ClickKeep(HeadlessGame game) => game.Click(game.World.Camera!.WorldToCanvas(new Vector3(0, 2, 0)));

    private static void Open(HeadlessGame game)
    {
        game.Run(3);
        ClickKeep(game);
    }

    // The test clock only goes forward, so a clock put back is a last claim that lies ahead of it.
    [Fact]
    public void AClockPutBackPaysNothingAndThenOnlyTheTimeThatWasDue()
    {
        var game = HeadlessGame.With(data => data.idleRewardTime = PackedTime.Ago(-2 * Day));
        var claimed = game.Data.idleRewardTime;
        Open(game);
        game.Click("Claim");
        Assert.Equal((0, 0, claimed), (game.Saved.Coin, game.Saved.Gem, game.Saved.idleRewardTime));

        game.Click("Close");
        game.Clock.Advance(3 * Day);
        Open(game);
        game.Click("Claim");

        // The claim lay 2 days ahead and the clock moved 3, so one day is due: 1440 minutes give
        // 4320 coins and 216 gems. Had the early claim reset the time, three days would pay 12,960
        // coins.
        Assert.Equal((4320, 216), (game.Saved.Coin, game.Saved.Gem));
    }

    [Fact]
    public void AStartWithTheClockYearsBackLeavesTheLastClaimWhereItWas()
    {
        var years = TimeSpan.FromDays(3652);
        var game = HeadlessGame.With(data => data.idleRewardTime = PackedTime.Ago(-years)).Restart();
        game.Clock.Advance(years + TimeSpan.FromHours(1));
        game = game.Restart();
        Open(game);
        game.Click("Claim");

        Assert.Equal((180, 9), (game.Saved.Coin, game.Saved.Gem));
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
        // The second claim must add nothing. For 100 minutes the first pays 300 coins on top of
        // the 10; for 1e9 minutes the coins stop at int.MaxValue.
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
