/*
 * Ties scene numbers to the builders that fill each scene. Callers load by the enum's number,
 * while registration passes only a name and a builder, so the order in Register must match the
 * enum.
 */
using Fennick.Scripts.Business.Context.AdsClient;
using Quillon.Scripts.Manager;

namespace Quillon.Scripts.Foundation;

/// <summary>The scenes, by build index.</summary>
public enum SCENE_INDEX
{
    /// <summary>
    /// Starting at -1 makes Splash 0, Main 1 and Gameplay 2.
    /// </summary>
    NONE = -1,
    Splash,
    Main,
    Gameplay,
}

/// <summary>What each scene holds when it comes up.</summary>
public static class GameScenes
{
    public static void Register(SceneLoader scenes)
    {
        scenes.Register(new Scene(nameof(SCENE_INDEX.Splash), BuildSplash));
        scenes.Register(new Scene(nameof(SCENE_INDEX.Main), BuildMain));
        scenes.Register(new Scene(nameof(SCENE_INDEX.Gameplay), BuildGameplay));
    }

    private static void BuildSplash()
    {
        SplashView.Build();
        Place<GUIManager>();
        Place<SplashManager>();
        Place<AudioManager>();
        Place<AdManager>();
        Place<MaxAdsClient>();
        Place<GameManager>();
    }

    private static void BuildMain() => Place<GameController>();

    private static void BuildGameplay() => Place<GamePlayController>();

    /// <summary>
    /// Leaves OutlivesScene alone; a Singleton such as AudioManager sets it in OnCreate.
    /// </summary>
    private static T Place<T>() where T : Component, new() => new Entity(typeof(T).Name).Add<T>();
}
