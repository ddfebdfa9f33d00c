/*
 * Checks when a rewarded ad pays its reward, and what happens when it is skipped, fails, closes
 * early, is asked for twice or cannot be loaded. Watch asks for an ad and runs the game briefly,
 * while the scripted ad service decides the outcome. Setting Holds keeps an ad open, so that a
 * test can report its events by hand or change the scene beneath it.
 */
using Fennick.Scripts.Business.Context.AdsClient;
using Quillon.Scripts.Manager;
using Quillon.Scripts.Services;

namespace Quillon.Tests.Services;

public class RewardedAdTests
{
    private int _rewards;

    [Theory]
    [InlineData(ShowResult.Finished, 1)]
    [InlineData(ShowResult.Skipped, 0)]
    [InlineData(ShowResult.Failed, 0)]
    public void OnlyAnAdWatchedToItsEndPaysEvenInAPausedGame(ShowResult outcome, int rewards)
    {
        var game = new HeadlessGame();
        // Game time stands still, so a reward that waited on scaled time would never arrive.
        game.World.Time.Scale = 0;
        game.Ads.Next = outcome;
        Watch(game);
        Assert.Equal(rewards, _rewards);

        // However that one ended, another is ready.
        Watch(game);
        Assert.Equal(rewards + 1, _rewards);
    }

    [Fact]
    public void OfflineThePlayerIsToldAndNoAdIsAskedFor()
    {
        var game = new HeadlessGame();
        game.Device.IsNetworkReachable = false;
        Watch(game);

        Assert.True(game.Shows("No Connection"));
        Assert.Empty(game.Ads.Shown);
        Assert.Equal(0, _rewards);
    }

    [Fact]
    public void AskingAgainBeforeTheRewardHasComeNeitherReplacesNorRepeatsIt()
    {
        var game = new HeadlessGame();
        AdManager.Instance.ShowAdsReward("Gacha", () => _rewards++);
        // Asks again on each step until the first reward arrives, so every moment in between is
        // covered, and gives up after five seconds of game time.
        while (_rewards == 0 && game.World.Time.Now < 5)
        {
            AdManager.Instance.ShowAdsReward("Boom", () => Assert.Fail("The second request took over."));
            game.Step();
        }

        // A second report that the ad was hidden must not pay again.
        game.Ads.Listener(AdFormat.Rewarded).OnHidden();
        game.Run(1);
        Assert.Equal(1, _rewards);
        Assert.Equal(["Gacha"], game.PlacementsShown());
    }

    [Fact]
    public void ARewardReportedAfterTheAdHasClosedComesTooLate()
    {
        var game = new HeadlessGame();
        game.Ads.Holds = true;
        Watch(game);
        // The ad is reported closed before its reward, and by then the request has been given up.
        game.Ads.Listener(AdFormat.Rewarded).OnHidden();
        game.Ads.Listener(AdFormat.Rewarded).OnReceivedReward();
        game.Run(1);

        Assert.Equal(0, _rewards);
    }

    /// <summary>
    /// The ad ends either as soon as the scene change begins or two seconds into it, and neither
    /// may pay into a scene that did not ask for it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ARewardIsNotDeliveredOnceItsSceneIsBeingLeft(float secondsLater)
    {
        var game = new HeadlessGame();
        game.Ads.Holds = true;
        Watch(game);
        LoadingManager.Instance.LoadScene(SCENE_INDEX.Main, null);
        game.Run(secondsLater);
        game.Ads.Holds = false;
        game.Run(2);
        Assert.Equal(0, _rewards);

        // Dropping the old request must not block the next one, so an ad asked for now pays as
        // usual.
        Watch(game);
        Assert.Equal(1, _rewards);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("00000000000000ff", 1)]
    public void WithNoVideoReadyARewardedInterstitialStandsInIfThereIsOne(string standInUnit, int rewards)
    {
        var game = new HeadlessGame(toHome: false);
        game.Ads.Unfilled.Add(AdFormat.Rewarded);
        game.Step();
        MaxAdsClient.Instance.RewardedInterstitialAdUnitId = standInUnit;
        game.RunUntilScene(SCENE_INDEX.Main);
        Watch(game);

        Assert.Equal(rewards, _rewards);
        Assert.Equal(rewards, game.EventsSent().Count(sent => sent.Name == "monetize_show_interstitial_reward"));
        Assert.Empty(game.Reports.Attributed);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyOnGameTimeUntilOneSucceeds()
    {
        var game = new HeadlessGame();
        game.Ads.Unfilled.Add(AdFormat.Rewarded);
        game.Ads.Loads.Clear();
        Watch(game);
        game.World.Time.Scale = 0;
        // With time stopped, the one load is the request itself. Five seconds would otherwise have
        // brought a retry, as the first wait is 2.
        game.Run(5);
        Assert.Single(game.Ads.Loads);

        game.World.Time.Scale = 1;
        // The waits double up to 16 and stay there. 2 + 4 + 8 + 16 + 16 is 46, so 47 seconds take
        // in five retries and stop well short of the sixth.
        game.Run(47);
        Assert.Equal([2, 4, 8, 16, 16], Gaps());

        game.Ads.Unfilled.Clear();
        game.RunUntil(() => MaxAdsClient.Instance.IsRewardedVideoReady);
        game.Ads.Unfilled.Add(AdFormat.Rewarded);
        game.Ads.Loads.Clear();
        Watch(game);
        game.Run(3);
        // A successful load sets the wait back, so the next failure is retried after 2 seconds and
        // not after 16.
        Assert.Equal([2], Gaps());

        // Pairs each load with the one after it and gives the seconds between them, rounded to
        // hide the length of a frame.
        IEnumerable<int> Gaps() =>
            game.Ads.Loads.Zip(game.Ads.Loads.Skip(1), (earlier, later) => (int)MathF.Round(later.At - earlier.At));
    }

    private void Watch(HeadlessGame game)
    {
        AdManager.Instance.ShowAdsReward("Gacha", () => _rewards++);
        game.Run(0.2f);
    }
}
