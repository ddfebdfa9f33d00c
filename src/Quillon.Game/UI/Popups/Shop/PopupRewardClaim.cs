/// <summary>Lays out what a pack holds, and grants it on Claim. Until then the pack stays on offer.</summary>
public sealed class PopupRewardClaim : ClaimPopup
{
    /// <summary>
    /// SetData matches these strings whole, and PopIn is given the same text, so callers should
    /// pass the constants and not the titles on the banners, which may be spelt otherwise.
    /// </summary>
    public const string BeginnerPackName = "Begginer Pack";
    public const string CaptainPackName = "Captain Pack";
    public const string PartyPackName = "Party Pack";
    public const string UltimatePackName = "Ultimate Pack";

    private static GameContent Tables => GameContent.Current;

    public static void Show(string packName) => Gui.NewPanel<PopupRewardClaim>(UI_PANEL.PopupClaimReward).OnAppear(packName);

    public override UI_PANEL GetID() => UI_PANEL.PopupClaimReward;

    protected override void OnDisappear()
    {
        // The shop reads the flags again here, which is what takes a claimed pack off its page.
        // The shop's panel may not exist, hence the null check. This runs after a close without a
        // claim too, and then changes nothing on offer.
        PopupShop.Instance?.Reload();
        MainScreen.Instance.NavigationButtonController.CheckNotification();
    }

    /// <summary>
    /// Each card given goes through here, so that adding it to the inventory and calling RemovePool
    /// with its id stay together.
    /// </summary>
    private static void GrantCard(CardData.Card card)
    {
        Data.Inventory.AddItem(card);
        GameManager.Instance.RemovePool(card.id);
    }

    private void OnAppear(string packName)
    {
        PopIn(packName);
        SetData(packName, Tables.Shop);
    }

    private void SetData(string packName, ShopData shopData)
    {
        // Each case only shows the contents and hands Offer the method that grants them. Nothing
        // is given until that method runs, so a new pack needs a case here, a claim method and a
        // banner in the shop.
        switch (packName)
        {
            case BeginnerPackName:
                ShowCard(shopData.beginnerPack.CardIn(Tables.Cards));
                ShowAmounts(shopData.beginnerPack.coin, shopData.beginnerPack.gem);
                Offer(ClaimBegginerPack);
                break;
            case CaptainPackName:
                ShowPicture("shop/captain");
                ShowBody("All Captain unlocked");
                ShowAmounts(shopData.captainPack.coin, shopData.captainPack.gem);
                Offer(ClaimCaptainPack);
                break;
            case UltimatePackName:
                ShowPicture("shop/ultimate");
                ShowBody("All unit card x1");
                Offer(ClaimUltimatePack);
                break;
            case PartyPackName:
                ShowPicture("shop/party");
                ShowBody($"GET {shopData.partyPack.maxBeer} beer PERMANENTLY");
                Offer(ClaimPartyPack);
                break;
        }
    }

    /// <summary>
    /// Sets the flag that hides the banner, then grants the same card that SetData showed, as both
    /// look it up with CardIn. The coins and gems are left to PayAmounts.
    /// </summary>
    private void ClaimBegginerPack()
    {
        Data.ShopDataProfile.isBuyBeginnerPack = true;
        GrantCard(Tables.Shop.beginnerPack.CardIn(Tables.Cards));
        PayAmounts();
    }

    private void ClaimCaptainPack()
    {
        Data.ShopDataProfile.isBuyCaptainPack = true;
        // Captains the player already has are passed over, so none is added twice. The loop walks
        // the content table and not the inventory, so adding to the inventory doesn't disturb it.
        foreach (var card in Tables.Captains.Datas.Where(card => Data.Inventory.GetCaptain(card.Id) is null))
        {
            Data.Inventory.AddCaptain(card);
        }

        PayAmounts();
    }

    private void ClaimUltimatePack()
    {
        // Owned or not, each unit card is granted once per claim; cards that aren't units are left
        // out.
        foreach (var card in Tables.Cards.cards.Where(card => card.isUnit))
        {
            GrantCard(card);
        }

        // Also takes the separate No Ads banner off the shop, when OnDisappear reloads it.
        Data.NoAds = true;
        Close();
    }

    private void ClaimPartyPack()
    {
        Data.ShopDataProfile.isBuyPartyPack = true;
        // Adds to the player's limit rather than replacing it: a limit of 10 and a pack of 5 make
        // 15. There are no coins or gems to pay, so the method closes the popup itself.
        Data.MaxBeer += Tables.Shop.partyPack.maxBeer;
        Close();
    }
}
