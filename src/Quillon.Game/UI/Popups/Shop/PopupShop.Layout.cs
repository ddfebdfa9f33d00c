public sealed partial class PopupShop
{
    private const int TilesPerRow = 3;

    protected override void Build()
    {
        var page = BuildPage("Shop");
        // Starts 176 below the top of the page, where the line added next marks the edge under
        // which the list scrolls.
        _list = ScrollList.Create("Shelves", page).Stretch(0, 176, 0, 0);
        page.AddImage(null).Tinted(Palette.Ink).At(Anchor.Top, 0, -176).Sized(Canvas.Width, 8);
        // One group over the whole content, so that OnSold can stop presses on all the offers with
        // a single switch.
        _shelves = _list.Content.Entity.Add<Group>();
        // A single column, so offers and shelves stand in the order in which they are added below.
        _shelves.Entity.Add(
            new Layout { Columns = 1, Spacing = new Vector2(20), Padding = 24, Align = Anchor.Top, FitsHeight = true });

        var shopData = GameContent.Current.Shop;
        BuildPacks(shopData);

        var gems = AddShelf("Gems", "icons/gem");
        // The spread runs the Select once, here, and that is what builds the tiles. Keeping the
        // query itself would build them again on each pass. The index must match the pack's place
        // in the content, as BonusSpent is read by it.
        gemPackElements = [.. shopData.gemPacks.Select((pack, index) => GemPackElement.Create(gems, pack, index, OnSold))];
        var coins = AddShelf("Coins", "icons/coin");
        goldPackElements = [.. shopData.goldPacks.Select((pack, index) => GoldPackElement.Create(coins, pack, index, OnSold))];
    }

    private void BuildPacks(ShopData shopData)
    {
        var (beginner, captain) = (shopData.beginnerPack, shopData.captainPack);
        // The same lookup as in PopupRewardClaim, so the banner shows the card that the claim will
        // give.
        var card = beginner.CardIn(GameContent.Current.Cards);
        beginnerPackElement = AddPack("Beginner Pack", "shop/beginner", 0x1FA896, PopupRewardClaim.BeginnerPackName)
            .WithAmounts(beginner.coin, beginner.gem).WithCard(card);
        captainPackElement = AddPack("Captain Pack", "shop/captain", 0x3F8FE8, PopupRewardClaim.CaptainPackName)
            .WithAmounts(captain.coin, captain.gem).WithNote("Unlocks every captain");
        partyPackElement = AddPack("Party Pack", "shop/party", 0xF58F2A, PopupRewardClaim.PartyPackName)
            .WithItem("icons/beer", $"GET {shopData.partyPack.maxBeer}").WithNote("More beer in every battle");
        // Not kept in a field, since Reload has no flag by which to hide it; it stays on offer
        // after a claim.
        AddPack("Ultimate Pack", "shop/ultimate", 0x9B55E8, PopupRewardClaim.UltimatePackName)
            .WithItem("icons/cards", "x1 each").WithItem("icons/no-ads", "No ads").WithNote("One card of every unit");
        // Has no claim popup: a press goes straight to BuyNoAds, which grants and saves at once.
        noAdsPack = PackBanner.Create(_list.Content, "No Ads", "icons/no-ads", Palette.Danger, BuyNoAds)
            .WithItem("icons/tick", "Forever").WithNote("Only the ads you choose");
    }

    /// <summary>
    /// The title is what the banner and its button show and are named by, while packName is the key
    /// that PopupRewardClaim matches. A press only opens that popup, so closing it unclaimed costs
    /// the player nothing.
    /// </summary>
    private PackBanner AddPack(string title, string picture, uint cloth, string packName) =>
        PackBanner.Create(_list.Content, title, picture, Color.Hex(cloth), () =>
        {
            Feedback.Button();
            PopupRewardClaim.Show(packName);
        });

    private Layout AddShelf(string heading, string icon)
    {
        _list.Content.AddImage("panels/toast").Sized(PackBanner.Width, 96).AddLabel(heading, 46, icon);
        // Three tiles of 323 and two gaps of 20 make 1009, which just fits the banners' width of
        // 1010. A wider tile or gap would break the line with the heading above.
        var shelf = _list.Content.AddLayout(spacing: 20, TilesPerRow);
        // Lets the shelf grow with its rows, so a fourth pack starts a second row and pushes down
        // what follows.
        shelf.FitsHeight = true;
        return shelf;
    }
}
