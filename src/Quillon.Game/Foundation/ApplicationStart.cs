/*
 * Brings up a world in a fixed order: content is checked, scenes are registered, listeners and
 * services are set up, and only then is the splash scene loaded. The services sit on entities that
 * outlive scenes, so they last beyond the splash.
 */
using AdsClient.Admob;
using Fennick.Scripts.Common.UserLogServer;
using Quillon.Scripts.Services;

namespace Quillon.Scripts.Foundation;

/// <summary>The way into the game.</summary>
public static class ApplicationStart
{
    /// <summary>Starts the game in an empty world. From here on it only needs stepping.</summary>
    /// <exception cref="ContentException">The content is broken.</exception>
    public static void Launch(World world)
    {
        // This comes first because the later steps reach the world through World.Current.
        world.MakeCurrent();
        // Broken content throws here, before any scene or service exists.
        ContentCheck.Run(world.Content);
        GameScenes.Register(world.Scenes);
        OnStartBeforeSceneLoad();
        world.Scenes.Load((int)SCENE_INDEX.Splash);
    }

    private static void OnStartBeforeSceneLoad()
    {
        RegisterSceneEvent();
        RegisterServices();
        World.Current.LowMemory.AddListener(OnLowMemory);
    }

    /// <summary>
    /// Added before the first load, so the splash scene is logged too.
    /// </summary>
    private static void RegisterSceneEvent() =>
        World.Current.Scenes.Loaded.AddListener(scene => UserLogServer.LogServer.LogScene(scene.Name));

    private static void RegisterServices()
    {
        RegisterMonoService<FirebaseService>();
        RegisterMonoService<AdmobAppOpenService>();
        RegisterAppFlyer();
    }

    private static void RegisterAppFlyer()
    {
        var attribution = RegisterMonoService<AttributionService>();
        (attribution.AppId, attribution.DevKey, attribution.WantsConversionData) =
            (AppConfig.AppFlyerAppId, AppConfig.AppFlyerDevKey, true);
    }

    private static T RegisterMonoService<T>() where T : Component, new() =>
        new Entity(typeof(T).FullName!) { OutlivesScene = true }.Add<T>();

    private static void OnLowMemory() => World.Current.Platform.Device.ReleaseUnusedMemory();
}
