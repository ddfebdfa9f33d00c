namespace Quillon.Scripts.Services;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

/// <summary>The outside service for the ads that greet a returning player. It answers on the main thread.</summary>
public interface IAppOpenSdk
{
    /// <summary>Calls one of the two, once; a failure comes with its reason.</summary>
    void Load(string unitId, ScreenOrientation orientation, Action<IAppOpenAd> loaded, Action<string> failed);
}

/// <summary>A loaded app-open ad, good for one showing.</summary>
public interface IAppOpenAd
{
    void Show(IAppOpenListener listener);
}

/// <summary>Hears how the showing of an app-open ad goes.</summary>
public interface IAppOpenListener
{
    void HandleAdDidPresentFullScreenContent();

    void HandleAdFailedToPresentFullScreenContent(string reason);

    void HandleAdDidDismissFullScreenContent();

    void HandleAdDidRecordImpression();

    void HandlePaidEvent(string currencyCode, long value);
}
