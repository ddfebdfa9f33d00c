namespace Quillon.Scripts.Foundation;

/// <summary>The way into the game.</summary>
public static class ApplicationStart
{
    /// <summary>Starts the game in an empty world. From here on it only needs stepping.</summary>
    /// <exception cref="ContentException">The content is broken.</exception>
    public static void Launch(World world)
    {
        world.MakeCurrent();
        ContentCheck.CheckTables(GameContent.Current);
        GameScenes.Register(world.Scenes);
        OnStartBeforeSceneLoad();
        world.Scenes.Load((int)SCENE_INDEX.Splash);
    }

    private static void OnStartBeforeSceneLoad()
    {
        World.Current.LowMemory.AddListener(OnLowMemory);
    }

    private static void OnLowMemory() => World.Current.Platform.Device.ReleaseUnusedMemory();
}
