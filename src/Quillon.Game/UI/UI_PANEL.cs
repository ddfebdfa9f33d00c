/// <summary>Every screen and popup. The name decides the kind; see <see cref="GameHelper.GetPanelType"/>.</summary>
public enum UI_PANEL
{
    /// <summary>
    /// This matches none of the name tests, so its kind is NONE as well.
    /// </summary>
    NONE,
    MainScreen,
    PlayScreen,
    LoseScreen,
    WinScreen,
    PopupMap,
    PopupHireUnit,
    PopupRevive,
    PopupShop,
    PopupGacha,
    PopupTroop,
    PopupUpgradeUnit,
    PopupUpgradeBuilding,
    PopupCaptainInfo,
    PopupTreasure,
    PopupOpenBox,
    PopupWarning,
    PopupNotEnough,
    PopupClaimReward,
    PopupClaimSpin,
    PopupSpin,
    PopupIdleReward,
    PopupSetting,
    PopupExtraBeer,
    PopupTutorial,
    PopupTutorialFirst,
    PopupNoInternet,
}

public enum PANEL_TYPE
{
    NONE,
    UI,
    SCREEN,
    POPUP,
    NOTIFICATION,
    LOADING,
}

/// <summary>Tells the kinds of panel apart.</summary>
public static class GameHelper
{
    /// <summary>
    /// The tests are case-sensitive and the first match wins, so a name with both Screen and Popup
    /// counts as a screen. PopupShop gives POPUP, which makes its panel modal by default; renaming
    /// a UI_PANEL member can therefore change how its panel behaves.
    /// </summary>
    public static PANEL_TYPE GetPanelType(string key) =>
        key.Contains("Screen") ? PANEL_TYPE.SCREEN
        : key.Contains("Popup") ? PANEL_TYPE.POPUP
        : key.Contains("Noti") ? PANEL_TYPE.NOTIFICATION
        : PANEL_TYPE.NONE;
}
