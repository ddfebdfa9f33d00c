/// <summary>A unit's numbers, and the buttons that upgrade it and take it into the deck or out.</summary>
public sealed class PopupUpgradeUnit : CardPopup
{
    private const string DeckFullMessage = "Your battle deck is full now!";

    private UnitInventoryButton unitInventoryButton = null!;
    private Button removeButton = null!;
    private Button equipButton = null!;
    private Button upgradeButton = null!;
    private UnitCardData _unitCardData = null!;
    /// <summary>
    /// Null for a unit that is not owned, in which case all three buttons are hidden and the gacha
    /// hint takes their place.
    /// </summary>
    private UnitDataItem? _unitDataItem;

    public static void Show(UnitCardData card, UnitDataItem? item, PopupTroop popupTroop)
    {
        var popup = Gui.NewPanel<PopupUpgradeUnit>(UI_PANEL.PopupUpgradeUnit);
        (popup._unitCardData, popup._unitDataItem) = (card, item);
        if (item is { isNew: true })
        {
            // Cleared on opening and saved at once, so the new mark does not return if the game is
            // left from here.
            item.isNew = false;
            Database.SaveData();
        }

        popup.OnAppear(card.DisplayName, card.Description, popupTroop);
    }

    public override UI_PANEL GetID() => UI_PANEL.PopupUpgradeUnit;

    protected override void BuildDetails(Layout column) => unitInventoryButton = Stage.AddCard<UnitInventoryButton>();

    protected override void BuildButtons()
    {
        removeButton = AddAction("Remove", ButtonStyle.Red, RemoveUnit);
        equipButton = AddAction("Equip", ButtonStyle.Gold, AddUnit, "icons/troop");
        upgradeButton = AddAction("Upgrade", ButtonStyle.Green, UpgradeUnit, "icons/arrow-up");
    }

    protected override void SetData()
    {
        var (item, stats) = (_unitDataItem, _unitCardData.DataModel);
        var rarity = item?.Rarity ?? _unitCardData.BaseRarity;
        // An owned unit reads like "Legendary  Lv.7/10", where the second number comes from
        // LastLevel. One not owned shows its rarity alone.
        var rank = item is null ? $"{rarity}" : $"{rarity}  Lv.{item.Level}/{LastLevel(item)}";
        unitInventoryButton.Init(item, _unitCardData, onChoose: null);
        // Without an item the buff is 0, so the banner gives the power of the base stats.
        Stage.SetData(rarity, rank, Power.Text(Power.Of(stats, item?.CalculateBuffPercent() ?? 0)), item is { isInTroop: true });

        Row(0).SetData("icons/sword", "Attack", Buffed(stats.Attack), Gain(stats.Attack));
        Row(1).SetData("icons/heart", "Health", Buffed(stats.Hp), Gain(stats.Hp));
        // Speed and beer cost are not buffed, so they are printed plain and without a gain.
        Row(2).SetData("icons/boots", "Speed", $"{stats.Speed}");
        Row(3).SetData("icons/beer", "Beer cost", $"{stats.InkCost}");

        ShowLocked(item is null ? GachaHint : null);
        (removeButton.Shown, equipButton.Shown) = (item is { isInTroop: true }, item is { isInTroop: false });
        upgradeButton.Shown = item is not null;
        if (item is not null)
        {
            // Below the last level the button says Upgrade. At the last level it says Promote,
            // unless the rarity is Legendary, which has nothing above it and reads Max level.
            // Promoting needs a spare copy just as upgrading does.
            var isAtLastLevel = item.Level >= LastLevel(item);
            var isMaxed = isAtLastLevel && rarity == UnitRarity.Legendary;
            upgradeButton.Interactable = item.Quantity > 0 && !isMaxed;
            upgradeButton.Caption().Text = isMaxed ? "Max level" : isAtLastLevel ? "Promote" : "Upgrade";
        }
    }

    /// <summary>
    /// Below Legendary, the number of duplicates requested serves as the last level, and reaching
    /// it is what turns the button to Promote.
    /// </summary>
    private static int LastLevel(UnitDataItem item) =>
        item.Rarity == UnitRarity.Legendary ? item.GetMaxLevel() : item.GetDuplicatesRequest();

    /// <summary>
    /// The buff is a fraction: 50 with a buff of 0.1 reads 55.00. A unit not owned shows the bare
    /// 50.
    /// </summary>
    private string Buffed(float stat) => _unitDataItem is { } item ? $"{stat * (1 + item.CalculateBuffPercent()):F2}" : $"{stat}";

    /// <summary>
    /// The gain is a share of the base stat, not of the buffed one, and is blank when there is no
    /// copy to spend.
    /// </summary>
    private string Gain(float stat) =>
        _unitDataItem is { Quantity: > 0 } item ? $"+{stat * item.GetBuffPercentNextLevel():F2}" : "";

    private void RemoveUnit()
    {
        // The item cannot be null here, because SetData shows this button only for a unit that is
        // in the troop.
        Data.TroopData.RemoveTroop(_unitDataItem!);
        Close();
    }

    private void AddUnit()
    {
        // A refusal leaves the popup open, so the player can still upgrade the unit or go back and
        // make room.
        if (Data.TroopData.AddTroop(_unitDataItem!))
        {
            Close();
        }
        else
        {
            MainScreen.Instance.ShowMessage(DeckFullMessage);
        }
    }

    private void UpgradeUnit()
    {
        // The old rarity is copied out first, since the upgrade may change it on the very item
        // held here. A difference afterwards is what marks a promotion.
        var rarityBefore = _unitDataItem!.Rarity;
        Data.Inventory.UpgradeItem(_unitCardData.Id);
        Upgraded(isPromotion: _unitDataItem.Rarity != rarityBefore);
    }
}
