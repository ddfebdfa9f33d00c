namespace Quillon.Scripts.Foundation;

/// <summary>Drives the first scene, which leads straight on to the home scene.</summary>
public sealed class SplashManager : Component
{
    /// <summary>Null outside the first scene.</summary>
    public static SplashManager? Instance => Published<SplashManager>.Value;

    public void Load() => LoadingManager.Instance.LoadScene(SCENE_INDEX.Main, MainScreen.Show);

    protected override void OnCreate() => Published<SplashManager>.Value = this;
}
