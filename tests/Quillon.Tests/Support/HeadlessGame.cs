using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json;

namespace Quillon.Tests.Support;

/// <summary>The real game without a window, started as a player would start it.</summary>
public partial class HeadlessGame : Headless
{
    private readonly int _seed;

    /// <summary>Launches the game and, unless <paramref name="toHome"/> is off, runs it until the home scene is up.</summary>
    public HeadlessGame(
        int seed = 1,
        Preferences? preferences = null,
        FakeTimeProvider? clock = null,
        ContentFolder? content = null,
        bool toHome = true)
        : base(seed, preferences, clock, content)
    {
        _seed = seed;
        ProvideServices();
        ApplicationStart.Launch(World);
        if (toHome)
        {
            RunUntilScene(SCENE_INDEX.Main);
        }
    }

    public GameData Data
    {
        get
        {
            World.MakeCurrent();
            return GameManager.Instance.Data;
        }
    }

    /// <summary>The profile as the next start would find it.</summary>
    public GameData Saved => JsonConvert.DeserializeObject<GameData>(Preferences.Reopen().GetString(Database.Key)!)!;

    /// <summary>Starts from a new player's profile, past the first-run pages, with some changes made to it.</summary>
    public static HeadlessGame With(Action<GameData> edit, int seed = 1, bool toHome = true)
    {
        var earlier = new Headless(seed);
        GameManager.Instance.Data.firstTime = true;
        edit(GameManager.Instance.Data);
        Database.SaveData();
        return new HeadlessGame(seed, earlier.Preferences.Reopen(), earlier.Clock, toHome: toHome);
    }

    /// <summary>A new player at home, with the first-run pages behind them.</summary>
    public static HeadlessGame AtHome(int seed = 1) => With(_ => { }, seed);

    /// <summary>Clicks through the first-run pages, as a new player must.</summary>
    public void SkipFirstRun()
    {
        while (GUIManager.Instance.GetTopPopup() is PopupTutorialFirst)
        {
            Click("Next");
        }
    }

    /// <summary>Starts again from whatever has been saved, as after the process was killed.</summary>
    public HeadlessGame Restart() => new(_seed, Preferences.Reopen(), Clock, World.Content);

    /// <summary>Runs until a scene is up, and has had its relays, its completion action and a frame after it.</summary>
    public void RunUntilScene(SCENE_INDEX scene)
    {
        var name = scene.ToString();
        RunUntil(() => World.Scenes.Current?.Name == name && !LoadingManager.Instance.IsLoading, what: $"the scene {name}");
        Step();
    }
}
