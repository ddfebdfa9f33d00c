/// <summary>A free pack of gems, which pays double the first time.</summary>
public sealed class GemPackElement : Element
{
    private Label valueText = null!;
    private Label bonusText = null!;
    private Element oneTimeText = null!;
    private int _gems;
    private int _index;
    private Action _sold = null!;

    /// <summary>
    /// Read afresh from the player's data at each use, and indexed by the pack's place in the shop,
    /// so it needs an entry for each pack.
    /// </summary>
    private static List<bool> BonusSpent => GameManager.Instance.Data.ShopDataProfile.isBuyGemPacks;

    public static GemPackElement Create(Element parent, CoinPack pack, int index, Action sold)
    {
        // The index picks the heap picture, names the button and finds the pack's entry in
        // BonusSpent.
        var tile = parent.AddTile(Color.Hex(0x2F7FD6), "gems", index).Entity.Add<GemPackElement>();
        (tile._gems, tile._index, tile._sold) = ((int)pack.value, index, sold);
        tile.valueText = tile.AddLabel($"{pack.value:F0}", 50, "icons/gem").At(0, -82).Sized(280, 70);
        tile.bonusText = tile.AddLabel($"+{pack.value:F0}", 46).Tinted(Palette.Beer).At(66, -8).Sized(160, 64);
        tile.bonusText.Rect.Angle = 10;
        tile.oneTimeText = tile.AddImage("panels/pill").At(Anchor.Top, 0, -52).Sized(280, 68);
        tile.oneTimeText.AddLabel("First time x2", 30).Tinted(Palette.Beer).Stretch(20, 0, 20, 0);
        tile.AddTileButton($"Gems{index}", ButtonStyle.Green, "FREE", tile.BuyGem);
        return tile;
    }

    /// <summary>
    /// The bonus amount and the "First time x2" pill show together, and go once the bonus is spent.
    /// </summary>
    public void Refresh() => bonusText.Shown = oneTimeText.Shown = !BonusSpent[_index];

    private void BuyGem()
    {
        Feedback.Button(SOUNDTYPE.COLLECTGEM);
        // Worked out before the flag is set below, or the first claim would lose its double. A
        // pack of 100 pays 200 the first time and 100 after that.
        var gems = BonusSpent[_index] ? _gems : 2 * _gems;
        BonusSpent[_index] = true;
        MainScreen.Instance.ShowFlyItem(ITEM.GEM, valueText.Rect);
        MainScreen.Instance.UpdateGem(gems);
        // Comes last, since the shop answers by refreshing its tiles, which read the flag and the
        // gem balance.
        _sold();
    }
}
