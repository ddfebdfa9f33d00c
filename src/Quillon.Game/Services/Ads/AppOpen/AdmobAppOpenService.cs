using Quillon.Scripts.Services;

namespace AdsClient.Admob;

public enum AppState
{
    Background,
    Foreground,
}

/// <summary>Shows an ad when the player comes back to the game, but never at a cold start.</summary>
public sealed class AdmobAppOpenService : Singleton<AdmobAppOpenService>
{
    private AdmobOpenApp? _admobOpenApp;

    /// <summary>Other ads clear this: the next return may only be the player coming back from one of them.</summary>
    public bool CanShow { get; set; } = true;

    public void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State is {state}");
        if (state != AppState.Foreground)
        {
            return;
        }

        if (CanShow)
        {
            _admobOpenApp?.ShowAdIfAvailable();
        }

        CanShow = true;
    }

    protected override void OnFirstFrame()
    {
        _admobOpenApp = new AdmobOpenApp(AppConfig.AdmobOpenAppIds, ScreenOrientation.Portrait, this);
        _admobOpenApp.LoadAd();
        World.ForegroundChanged.AddListener(inFront => OnAppStateChanged(inFront ? AppState.Foreground : AppState.Background));
    }
}
