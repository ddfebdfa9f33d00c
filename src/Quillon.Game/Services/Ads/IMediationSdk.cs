namespace Quillon.Scripts.Services;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    Banner,
    MRec,
}

/// <summary>Where on the screen a banner or a rectangle stands.</summary>
public enum AdPosition
{
    TopCentre,
    BottomCentre,
}

public enum AdError
{
    NoFill,
    NotReady,
    AlreadyShowing,
}

/// <summary>A slot that the ad service fills with ads of one format.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id)
{
    public bool IsRewarded => Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
}

/// <summary>Who filled a slot, and what they paid in dollars.</summary>
public sealed record AdInfo(string NetworkName, string Format, double Revenue);

/// <summary>The outside service that fills ad units. It answers through each unit's listener, on the main thread.</summary>
public interface IMediationSdk
{
    void Initialize(string key, Action initialized);

    void Listen(AdUnit unit, IAdListener listener);

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    /// <summary>Shows a loaded full-screen ad, which uses it up.</summary>
    void Show(AdUnit unit);

    /// <summary>Makes a banner or a rectangle, hidden. It loads by itself.</summary>
    void CreateView(AdUnit unit, AdPosition position);

    void SetViewBackground(AdUnit unit, Color colour);

    void SetViewShown(AdUnit unit, bool shown);
}

/// <summary>Hears what becomes of the ads of one unit.</summary>
public interface IAdListener
{
    void OnLoaded();

    void OnLoadFailed(AdError error);

    void OnDisplayed();

    void OnDisplayFailed(AdError error);

    void OnClicked();

    void OnReceivedReward();

    void OnHidden();

    void OnRevenuePaid(AdInfo? info);
}
