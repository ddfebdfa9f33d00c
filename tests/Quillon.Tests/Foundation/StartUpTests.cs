/*
 * Starts a headless game and follows it through profile loading, scene changes and quitting. Most
 * tests subscribe to the relays of EvenGlobalManager or pass an action to LoadingManager, run the
 * game for a while and compare what was heard. With toHome: false a game is caught at its very
 * start, before the main scene is reached.
 */
namespace Quillon.Tests.Foundation;

public class StartUpTests
{
    [Fact]
    public void AFirstStartSavesANewProfileAndASecondLoadsIt()
    {
        var game = new HeadlessGame(toHome: false);
        var scenes = new List<string>();
        game.World.Scenes.Loaded.AddListener(scene => scenes.Add(scene.Name));
        game.RunUntilScene(SCENE_INDEX.Main);

        Assert.Equal(["Splash", "Main"], scenes);
        Assert.Equal("tavern", game.Audio.Music);
        Assert.Equal(1, game.Saved.Level);

        game.Data.Level = 7;
        Database.SaveData();
        // Restart loads the profile afresh, so level 7 can only come from what SaveData stored.
        Assert.Equal(7, game.Restart().Data.Level);
    }

    [Fact]
    public void ALoadRaisesItsRelaysBeforeItsAction()
    {
        var game = new HeadlessGame();
        var heard = new List<string>();
        var events = EvenGlobalManager.Instance;
        events.OnStartLoadScene.AddListener(() => heard.Add("start"));
        events.OnFinishLoadScene.AddListener(() => heard.Add("finish"));
        events.OnStartPlay.AddListener(() => heard.Add("play"));

        LoadingManager.Instance.LoadScene(SCENE_INDEX.Gameplay, () => heard.Add("action"));
        game.Run(0.2f);
        // After 0.2 seconds the load has been announced but not finished, so neither the other
        // relays nor the action may have run.
        Assert.Equal(["start"], heard);

        game.RunUntilScene(SCENE_INDEX.Gameplay);
        Assert.Equal(["start", "finish", "play", "action"], heard);
    }

    [Fact]
    public void ANewSceneStaysCoveredWhileTheScreenStillMakesItsLandButNotForever()
    {
        var game = new HeadlessGame();
        var uncovered = 0;
        EvenGlobalManager.Instance.OnFinishLoadScene.AddListener(() => uncovered++);

        game.Device.IsPreparing = true;
        LoadingManager.Instance.LoadScene(SCENE_INDEX.Gameplay, null);
        game.Run(1);
        // A second is enough for a normal load, so only the device still preparing holds the cover
        // in place.
        Assert.Equal(0, uncovered);
        game.Device.IsPreparing = false;
        game.Run(0.1f);
        Assert.Equal(1, uncovered);

        game.Device.IsPreparing = true;
        LoadingManager.Instance.LoadScene(SCENE_INDEX.Main, null);
        game.Run(2);
        // The device never gets ready this time. The cover still holds after 2 seconds and is
        // lifted by the third, so the wait has a limit.
        Assert.Equal(1, uncovered);
        game.Run(1);
        Assert.Equal(2, uncovered);
    }

    [Fact]
    public void ALoadWithoutAnActionRunsTheLastOneAgain()
    {
        var game = new HeadlessGame();
        var runs = 0;

        LoadingManager.Instance.LoadScene(SCENE_INDEX.Main, () => runs++);
        game.Run(1);
        // Passing null does not clear the earlier action: it runs again, which brings the count to
        // 2.
        LoadingManager.Instance.LoadScene(SCENE_INDEX.Main, null);
        game.Run(1);

        Assert.Equal(2, runs);
    }

    [Fact]
    public void ASingletonOutlivesScenesAndIsGoneOnceTheGameQuits()
    {
        var game = new HeadlessGame(toHome: false);
        var container = BulletContainer.Instance;
        game.RunUntilScene(SCENE_INDEX.Main);
        Assert.Same(container, BulletContainer.Instance);

        // While the game runs, asking for a destroyed singleton makes a new one; after the quit it
        // gives null and logs a line instead.
        container.Entity.Destroy();
        Assert.NotSame(container, BulletContainer.Instance);

        game.World.Quit();
        Assert.Null(BulletContainer.Instance);
        Assert.Contains("already destroyed on application quit", game.Log.Lines[^1]);
    }
}
