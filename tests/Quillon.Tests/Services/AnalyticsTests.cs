/*
 * Checks what the game reports to its analytics services: which events go out, in what order and
 * with which parameters. Events raised before the start-up check has passed are held back, then
 * sent once or dropped according to its outcome. The tests raise them through Analytics or by
 * showing an ad, collect them with EventsSent, and compare them as single lines written by Spelt.
 */
using Fennick.Scripts.Common.UserLogServer;
using Quillon.Scripts.Manager;

namespace Quillon.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public void EventsWaitForTheNetworkAndThenGoOutOnceInOrder()
    {
        var game = new HeadlessGame();
        game.Device.IsNetworkReachable = false;
        Analytics.LogLevelStart(12);
        Analytics.LogLevelWin(12, 30.5f);
        game.Run(3);
        Assert.Empty(game.Reports.Events);

        game.Device.IsNetworkReachable = true;
        game.EventsSent();
        // Start-up is reported complete a second time, which must not send the two waiting events
        // again.
        UserLogServer.LogServer.InitComplete(true);
        Analytics.LogLevelLose(13, 2);
        game.Reports.TokenReceived.Dispatch("token");

        var events = game.EventsSent();
        Assert.Equal(["level_start level=12", "level_win level=12 time=30.5", "level_lose level=13 time=2"],
            events.Select(Spelt));
        // Spelt hides the types of the values, so this makes sure that the level travels as a long
        // and the time as a double.
        Assert.Equal([12L, 30.5], events[1].Parameters.Select(parameter => parameter.Value));
        Assert.Equal((AppConfig.AppFlyerAppId, "token"), (game.Reports.AppId, game.Reports.UninstallToken));
    }

    [Fact]
    public void AfterAFailedStartUpCheckNothingIsSent()
    {
        var game = new HeadlessGame();
        game.Reports.PassesCheck = false;
        // One event is raised before the check has run and one after it has failed, because the
        // first has to be dropped from the queue and the second turned away.
        Analytics.LogLevelStart(1);
        game.Run(2);
        Analytics.LogLevelStart(2);
        game.Reports.TokenReceived.Dispatch("token");

        Assert.Empty(game.EventsSent());
        Assert.Null(game.Reports.UninstallToken);
    }

    [Fact]
    public void AnAdIsReportedWithItsPlacementAndItsRevenue()
    {
        var game = HeadlessGame.With(data => data.Level = 12);
        AdManager.Instance.ShowAdsReward("Boom", null);

        var events = game.EventsSent();
        Assert.Equal(
            [
                "monetize_show_video_reward location=Boom",
                "rewarded_video_show level=12 placement=Boom",
                "ad_impression_vantok ad_platform=max ad_source=scripted ad_format=rewarded currency=USD value=0.02",
            ],
            events.Select(Spelt));
        Assert.Equal("12", events[1]["level"]);
        // Of the three events only the showing of the video is passed on for attribution.
        Assert.Equal(["rewarded_video_show"], game.Reports.Attributed);
    }

    [Fact]
    public void ALevelsLossesCountTowardItsWinRateUntilItsFirstWin()
    {
        var game = new HeadlessGame();
        // Three losses and then the first win give 1 / (1 + 3) = 0.25. The first win settles the
        // level, so the later win and the 9 losses neither send anything nor change the stored
        // counts.
        Analytics.SetLevelLose(7, 3);
        Analytics.SetLevelWin(7, 1);
        Analytics.SetLevelWin(7, 2);
        Analytics.SetLevelLose(7, 9);
        Assert.Equal(["level_up character=Captain level=7", "winrate_7 winrate=0.25"], game.EventsSent().Select(Spelt));

        // The counts are read again after a restart to show that they were saved and not just held
        // in memory.
        game.Restart();
        Assert.Equal((1, 3), (Analytics.getLevelWin(7), Analytics.getLevelLose(7)));
    }

    [Fact]
    public void CountedPropertiesAndOptionalParametersAreSentAsTheyStand()
    {
        var game = new HeadlessGame();
        Analytics.AddPropertyAnalystic("spins");
        Analytics.AddPropertyAnalystic("spins");
        Analytics.LogLevelUpParams(Analytics.LevelUpLocation.daily_login, "day", 3, "", 0);
        Analytics.LogLevelUpParams(Analytics.LevelUpLocation.daily_quest, "quest", "rats", "rank", "gold");

        Assert.Equal(
            ["level_up location=daily_login day=3", "level_up location=daily_quest quest=rats rank=gold"],
            game.EventsSent().Select(Spelt));
        // Each call adds one to the property, and it is sent as a user property, so no event
        // appears for it above.
        Assert.Equal("2", game.Reports.Properties["spins"]);
    }

    [Fact]
    public void TheConsoleServerPrintsEachCall()
    {
        var world = new Headless();
        var server = UserLogServer.ServerFactory(UserLogServer.ServerType.Debug);
        server.LogScene("Main");
        // The int is widened to a long when the parameter is made, which is why the printed line
        // says Long.
        server.LogEvent("level_start", [new LogParameter("level", 12)]);

        Assert.Equal(
            ["<color=#00FFA3>Mock log: Scene Main</color>", "<color=#00FFA3>Mock log: level_start\nlevel Long 12\n</color>"],
            world.Log.Lines);
    }

    private static string Spelt(SentEvent sent) =>
        string.Join(' ', sent.Parameters.Select(parameter => $"{parameter.Name}={parameter.Value}").Prepend(sent.Name));
}
