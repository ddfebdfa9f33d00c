/// <summary>The shop's page. It takes no money: its packs are free, and only coins have a price, in gems.</summary>
public sealed partial class PopupShop : TabPopup
{
    /// <summary>Longer than the gap in a double click.</summary>
    private const float PauseSeconds = 0.5f;

    private ScrollList _list = null!;
    private Group _shelves = null!;
    private PackBanner noAdsPack = null!;
    private PackBanner beginnerPackElement = null!;
    private PackBanner captainPackElement = null!;
    private PackBanner partyPackElement = null!;
    private List<GemPackElement> gemPackElements = [];
    private List<GoldPackElement> goldPackElements = [];

    public static PopupShop? Instance => Gui.GetPanel(UI_PANEL.PopupShop) as PopupShop;

    public static void Show() => Gui.NewPanel<PopupShop>(UI_PANEL.PopupShop).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PopupShop;

    public void Reload()
    {
        var taken = Data.ShopDataProfile;
        noAdsPack.Shown = !Data.NoAds;
        beginnerPackElement.Shown = !taken.isBuyBeginnerPack;
        captainPackElement.Shown = !taken.isBuyCaptainPack;
        partyPackElement.Shown = !taken.isBuyPartyPack;
        gemPackElements.ForEach(element => element.Refresh());
        goldPackElements.ForEach(element => element.Refresh());
    }

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        _list.Offset = 0;
        _shelves.Interactable = true;
        Reload();
    }

    private void BuyNoAds()
    {
        Feedback.Button();
        Data.NoAds = true;
        Database.SaveData();
        MainScreen.Instance.ShowMessage("No more ad breaks!");
        OnSold();
    }

    // The second half of a double click must neither buy again nor land on whatever has moved up under the pointer.
    private void OnSold()
    {
        Reload();
        _shelves.Interactable = false;
        After(PauseSeconds, () => _shelves.Interactable = true);
    }
}
