// Names that the catalogue keeps, so that their spelling stays fixed, though none of its operations sends them.
public static partial class Analytics
{
    /// <summary>
    /// Ends in an underscore like WIN_RATE, which LogWinRate completes with a level number, so by
    /// itself it is only the front of a name.
    /// </summary>
    public const string WIN_RATE_BRANCHING = "winrate_branching_";
    /// <summary>
    /// Not the name that LogLevelWin sends: that one is the literal "level_win", without the
    /// closing underscore.
    /// </summary>
    public const string LEVEL_WIN = "level_win_";
    public const string LEVEL_LOSE = "level_lose_";
    /// <summary>
    /// The value lacks the "level_" that the constant's name has, so a search for the LEVEL_PLAY
    /// prefix "level_play_" does not find it.
    /// </summary>
    public const string LEVEL_PLAY_PVP = "play_pvp";
    public const string LEVEL_PLAY_PVP_SQUAD = "play_pvp_squad";
    public const string LEVEL_PLAY_EVENT = "play_event";
    public const string UPGRADE_MAIN_SHIP_GEM = "upgrade_ship_gem";
    public const string LIMITBREAK_SHIP_GEM = "limitbreak_ship_gem";
    /// <summary>
    /// The value starts with "monetize_" and the identifier does not, so nameof cannot stand in for
    /// the string.
    /// </summary>
    public const string log_cant_watch_ads_no_internet = "monetize_cant_watch_ads_no_internet";
    public const string log_interstitial_request = "monetize_interstitial_request";
    public const string log_show_video_reward_fail = "monetize_show_video_reward_fail";
    public const string log_no_video_reward = "monetize_no_video_reward";
    public const string log_no_video_no_interstitial_reward = "monetize_no_video_no_interstitial_reward";
    public const string log_no_interstitial_normal = "monetize_no_interstitial_normal";
    public const string monetize_video_capped = "monetize_video_capped";
    public const string monetize_interstitial_capped = "monetize_interstitial_capped";
    public const string monetize_interstitial_priority = "monetize_interstitial_priority";
}
