/*
 * Builds the events for advertising and for the two virtual currencies, and passes them to Send or
 * Server. The full-screen ad controllers call LogMonetize after handing a ready ad to the service,
 * and MaxAdsClient reports revenue through LogAdRevenue. The coin and gem methods meet in
 * SendTrade, which fixes their field layout. Nothing is added up here: totals come ready-made from
 * the caller.
 */
using Quillon.Scripts.Services;

// The events of ads, and of coins and gems earned and spent.
public static partial class Analytics
{
    /// <summary>
    /// These names are also the cases that LogMonetize matches on, so a controller must pass the
    /// constant itself to get the extra show events.
    /// </summary>
    public const string log_show_video_reward = "monetize_show_video_reward";
    public const string log_show_interstitial_reward = "monetize_show_interstitial_reward";
    public const string log_show_interstitial_normal = "monetize_show_interstitial_normal";
    public const string appflyer_conversion_data = "appflyer_conversion_data";

    public enum VirtualCurrency
    {
        Gem,
        Coin,
    }

    public static void LogMonetize(string logEvent) => Server.LogEvent(logEvent);

    public static void LogMonetize(string logEvent, string reason, string description) =>
        Server.LogEvent(logEvent, reason, description);

    /// <summary>
    /// An ad starts to show. The two main formats are also reported with the player's level, and for attribution.
    /// </summary>
    public static void LogMonetize(string logEvent, string location)
    {
        Send(logEvent, [new("location", location)]);
        // A rewarded video at "shop" sends monetize_show_video_reward with that location, then
        // rewarded_video_show with level and placement. A rewarded interstitial maps to null and
        // stops after the first event.
        var show = logEvent switch
        {
            log_show_interstitial_normal => "interstitial_show",
            log_show_video_reward => "rewarded_video_show",
            _ => null,
        };
        if (show is not null)
        {
            // Reads the player's level from GameManager, so these two formats need its data to
            // exist when an ad is shown.
            Send(show, [new("level", $"{GameManager.Instance.Data.Level}"), new("placement", location)]);
            World.Current.Service<IAttributionSdk>().SendEvent(show, new Dictionary<string, string> { [""] = "" });
        }
    }

    public static void LogAdRevenue(
        string ad_platform, string ad_source, string ad_format, string currency, double value) => Send(
        "ad_impression_vantok",
        [
            new("ad_platform", ad_platform),
            new("ad_source", ad_source),
            new("ad_format", ad_format),
            new("currency", currency),
            new(StandardNames.Value, value),
        ]);

    public static void LogConversionData(
        string af_status, string media_source, string campaign_name, bool show_interstitial) => Send(
        appflyer_conversion_data,
        [
            new("af_status", af_status),
            new("media_source", media_source),
            new("campaign_name", campaign_name),
            new("show_interstitial", show_interstitial ? "true" : "false"),
        ]);

    public static void LogSpentCredit(string action, int value) =>
        SendTrade(StandardNames.SpendCurrency, VirtualCurrency.Coin, action, value);

    public static void LogEarnCredit(string action, int value) =>
        SendTrade(StandardNames.EarnCurrency, VirtualCurrency.Coin, action, value);

    public static void LogSpentGem(string action, int value) =>
        SendTrade(StandardNames.SpendCurrency, VirtualCurrency.Gem, action, value);

    public static void LogEarnGem(string action, int value) =>
        SendTrade(StandardNames.EarnCurrency, VirtualCurrency.Gem, action, value);

    /// <summary>
    /// Sets a user property instead of sending an event, so the caller must pass the whole total
    /// and not the latest amount.
    /// </summary>
    public static void LogTotalSpent(string totalTokenSpent) => Server.SetUserProperty("total_spent", totalTokenSpent);

    public static void LogTotalEarned(string totalTokenEarned) => Server.SetUserProperty("total_earn", totalTokenEarned);

    private static void SendTrade(string name, VirtualCurrency paidIn, string action, int value)
    {
        // Coins and gems differ only in this pair. LogEarnGem("quest", 5) sends the earn event
        // with GEM in both currency fields, "quest" as the item name and 5 as the value.
        var (currencyName, currency) = paidIn == VirtualCurrency.Coin ? ("COIN", "USD") : ("GEM", "GEM");
        Send(
            name,
            [
                new(StandardNames.CurrencyName, currencyName),
                new(StandardNames.Currency, currency),
                new(StandardNames.ItemName, action),
                new(StandardNames.Value, value),
            ]);
    }
}
