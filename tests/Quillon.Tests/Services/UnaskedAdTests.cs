/*
 * Drives a whole headless game through ads that start without the player's choice, while the
 * scripted ad services record what was asked for and shown. Each test launches its own game, moves
 * the fake clock, calls AdManager or feigns a trip to the background, then reads those records.
 * The waits pass by moving the clock by hand, so none costs real time.
 */
using Fennick.Scripts.Business.Context.AdsClient;
using Quillon.Scripts.Manager;
using Quillon.Scripts.Services;

namespace Quillon.Tests.Services;

/// <summary>The ads that a player does not choose to watch: interstitials, the banner and app-open ads.</summary>
public class UnaskedAdTests
{
    [Fact]
    public void AnInterstitialWaitsFortySecondsFromItsLoad()
    {
        var game = new HeadlessGame();
        Assert.False(MaxAdsClient.Instance.LoadInterstitial());
        // Each call is followed by six frames, which add 0.1 s. The calls thus fall 39 and 40.1 s
        // after the start, then 39.1 and 40.2 s after the first ad; a refused call does not
        // restart the wait.
        foreach (var (seconds, placement) in new[] { (39, "early"), (1, "first"), (39, "early"), (1, "second") })
        {
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            AdManager.Instance.ShowInterstitial(placement);
            game.Run(0.1f);
        }

        Assert.Equal(["first", "second"], game.PlacementsShown());
    }

    [Fact]
    public void NoAdsStopsInterstitialsButNotRewardsOrTheBanner()
    {
        var game = HeadlessGame.With(data => data.NoAds = true);
        Assert.Empty(game.Ads.ViewsShown);
        // A minute outlasts the forty seconds' wait, so that wait cannot be what holds the
        // interstitial back.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        AdManager.Instance.ShowInterstitial("EndGame");
        AdManager.Instance.ShowAdsReward("Revive", null);
        AdManager.Instance.ShowBanner();

        Assert.Equal([AdFormat.Rewarded], game.Ads.Shown);
        Assert.Equal([AdFormat.Banner], game.Ads.ViewsShown);
    }

    [Fact]
    public void AnAppOpenAdComesFromTheFirstUnitThatHasOneAndOnlyOnAReturn()
    {
        var ids = AppConfig.AdmobOpenAppIds;
        // Stops short of home so that the first unit can be emptied before an ad is asked for.
        var game = new HeadlessGame(toHome: false);
        game.AppOpen.Unfilled.Add(ids[0]);
        game.RunUntilScene(SCENE_INDEX.Main);
        Assert.Equal([ids[0], ids[1]], game.AppOpen.Asked);
        Assert.Equal(0, game.AppOpen.Shown);

        LeaveAndReturn(game);
        Assert.Equal(1, game.AppOpen.Shown);
        Assert.Equal([ids[0], ids[1], ids[0], ids[1]], game.AppOpen.Asked);
    }

    [Fact]
    public void TheFirstReturnAfterAnotherAdIsLeftInPeace()
    {
        var game = new HeadlessGame();
        AdManager.Instance.ShowAdsReward("Gacha", null);
        LeaveAndReturn(game);
        Assert.Equal(0, game.AppOpen.Shown);

        LeaveAndReturn(game);
        Assert.Equal(1, game.AppOpen.Shown);
    }

    [Fact]
    public void AnAppOpenAdThatFailsToShowIsReplacedButAStaleOneIsNot()
    {
        var game = new HeadlessGame();
        game.AppOpen.FailsToPresent = true;
        LeaveAndReturn(game);
        // One request was made on the way home, and the failed show brings the second. After four
        // hours the held ad is neither shown nor followed by a third.
        Assert.Equal(2, game.AppOpen.Asked.Count);

        game.AppOpen.FailsToPresent = false;
        game.Clock.Advance(TimeSpan.FromHours(4));
        LeaveAndReturn(game);
        Assert.Equal((0, 2), (game.AppOpen.Shown, game.AppOpen.Asked.Count));
    }

    private static void LeaveAndReturn(HeadlessGame game)
    {
        game.World.ForegroundChanged.Dispatch(false);
        game.World.ForegroundChanged.Dispatch(true);
        game.Run(0.2f);
    }
}
