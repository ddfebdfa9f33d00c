/// <summary>Tells a player who cannot pay for a roll that the shop can help.</summary>
public sealed partial class PopupNotEnough : UIPanel
{
    private Label titleText = null!;
    private Label messageText = null!;
    private Image _picture = null!;

    public static void Show(ITEM currency) => Gui.NewPanel<PopupNotEnough>(UI_PANEL.PopupNotEnough).OnAppear(currency);

    public override UI_PANEL GetID() => UI_PANEL.PopupNotEnough;

    private void OnAppear(ITEM currency)
    {
        OnAppear(dismissTimer: 0);
        (titleText.Text, messageText.Text, _picture.Sprite) = currency == ITEM.GEM
            ? ("Not Enough gems!!!", "Do you want to get more gems?", "shop/gems-2")
            : ("Not Enough coins!!!", "Do you want to get more coins?", "shop/coins-2");
    }

    // The tab bar closes the gacha as it leaves its tab.
    private void GoToShop()
    {
        MainScreen.Instance.NavigationButtonController.ChangeTab(MainHomeTab.Shop);
        Close();
    }
}
