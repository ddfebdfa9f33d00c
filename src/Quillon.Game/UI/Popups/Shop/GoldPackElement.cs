/// <summary>A pack of coins, bought with gems.</summary>
public sealed class GoldPackElement : Element
{
    private Label valueText = null!;
    private Label costText = null!;
    private CoinPack _coinPack = null!;
    private Action _sold = null!;

    private static int Gems => GameManager.Instance.Data.Gem;

    /// <summary>
    /// Both the price shown and the price taken come from here, so they can't differ.
    /// </summary>
    private int Cost => (int)_coinPack.cost;

    public static GoldPackElement Create(Element parent, CoinPack pack, int index, Action sold)
    {
        var tile = parent.AddTile(Color.Hex(0xD9772B), "coins", index).Entity.Add<GoldPackElement>();
        (tile._coinPack, tile._sold) = (pack, sold);
        tile.valueText = tile.AddLabel($"{pack.value:F0}", 50, "icons/coin").At(0, -82).Sized(280, 70);
        tile.costText = tile.AddTileButton($"Coins{index}", ButtonStyle.Purple, "", tile.BuyGold, "icons/gem").Caption();
        return tile;
    }

    /// <summary>
    /// The price is drawn against the present gem balance, so a sale of any pack calls for a
    /// refresh of all the coin tiles.
    /// </summary>
    public void Refresh() => costText.ShowPrice(Cost, Gems);

    private void BuyGold()
    {
        Feedback.Button(SOUNDTYPE.COLLECTCOIN);
        var home = MainScreen.Instance;
        // Having exactly the price is enough: 50 gems buy a pack that costs 50 and leave 0. A
        // refusal returns before _sold, so the shop neither reloads nor pauses.
        if (Gems < Cost)
        {
            home.ShowMessage("You not enough gem !!!");
            return;
        }

        home.ShowFlyItem(ITEM.GOLD, valueText.Rect);
        // The gain in coins and the loss of gems go into one call, so that the trade is saved as a
        // whole.
        Database.SaveTogether(() =>
        {
            home.UpdateCoin((int)_coinPack.value);
            home.UpdateGem(-Cost);
        });
        // Must follow the payment, because the refresh it sets off reads the new balance.
        _sold();
    }
}
