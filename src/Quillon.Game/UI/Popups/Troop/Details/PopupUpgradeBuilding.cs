/// <summary>A building's attributes, and the button that spends a spare copy on its next level.</summary>
public sealed class PopupUpgradeBuilding : CardPopup
{
    private BuildingInventoryButton buildingInventoryButton = null!;
    private Button upgradeButton = null!;
    private BuildingCardData _buildingCardData = null!;
    /// <summary>
    /// Null for a building that is not owned. After an upgrade SetData reads this same object
    /// again, so it has to be the one that the inventory changes.
    /// </summary>
    private BuildingDataItem? _buildingDataItem;

    public static void Show(BuildingCardData card, BuildingDataItem? item, PopupTroop popupTroop)
    {
        var popup = Gui.NewPanel<PopupUpgradeBuilding>(UI_PANEL.PopupUpgradeBuilding);
        (popup._buildingCardData, popup._buildingDataItem) = (card, item);
        // Opening the card counts as having seen it, so the mark is cleared and saved before the
        // popup appears. A null item fails the pattern and is passed over.
        if (item is { isNew: true })
        {
            item.isNew = false;
            Database.SaveData();
        }

        popup.OnAppear(card.DisplayName, card.Description, popupTroop);
    }

    public override UI_PANEL GetID() => UI_PANEL.PopupUpgradeBuilding;

    protected override void BuildDetails(Layout column) => buildingInventoryButton = Stage.AddCard<BuildingInventoryButton>();

    protected override void BuildButtons() =>
        upgradeButton = AddAction("Upgrade", ButtonStyle.Green, UpgradeBuilding, "icons/arrow-up");

    protected override void SetData()
    {
        var (card, item) = (_buildingCardData, _buildingDataItem);
        // An owned building goes by its own rarity, which need not be the card's base one.
        var rarity = item?.Rarity ?? card.BaseRarity;
        // A card not owned is measured by its base data, an owned one by its attribute rows raised
        // to its level.
        var power = item is null ? Power.Of(card.DataModel) : Power.Of(Total(AttributeType.ATK), Total(AttributeType.HP));
        buildingInventoryButton.Init(item, card, onChoose: null);
        // A card not owned always shows its power, even none; an owned building with neither attack nor health shows none.
        var banner = item is not null && power == 0 ? null : Power.Text(power);
        Stage.SetData(rarity, item is null ? $"{rarity}" : $"{rarity}  Lv.{item.Level}", banner, isInDeck: false);

        foreach (var (index, attribute) in card.Attributes.Index())
        {
            // These are the attribute types that rise with level. Others show no gain, and neither
            // does any attribute while there is no spare copy to spend.
            var grows = attribute.type is AttributeType.HP or AttributeType.ATK or AttributeType.BEERCD;
            var value = grows || item is null ? $"{AtLevel(attribute.value):F2}" : $"{attribute.value:F0}";
            var gain = grows && item is { Quantity: > 0 } ? $"+{attribute.value * BuildingDataItem.GainPerLevel:F2}" : "";
            Row(index).SetData(attribute.icon, attribute.name, value, gain);
        }

        // Row makes rows as they are needed, and this hides any beyond the card's own count.
        ShowRows(card.Attributes.Count);
        ShowLocked(item is null ? GachaHint : null);
        (upgradeButton.Shown, upgradeButton.Interactable) = (item is not null, item is { Quantity: > 0 });
    }

    /// <summary>
    /// A building that is not owned has a strength of 1, which leaves the base value as it is.
    /// </summary>
    private float AtLevel(float value) => value * (_buildingDataItem?.Strength() ?? 1);

    /// <summary>
    /// Rows of the same type are added together. With no such row the sum is 0, which is how
    /// SetData finds a building without power.
    /// </summary>
    private float Total(AttributeType type) =>
        _buildingCardData.Attributes.Where(row => row.type == type).Sum(row => AtLevel(row.value));

    private void UpgradeBuilding()
    {
        // The upgrade must be made before Upgraded is called, as that saves the data, writes the
        // rows again and flashes the values that differ.
        Data.Inventory.UpgradeBuilding(_buildingCardData.Id);
        Upgraded(isPromotion: false);
    }
}
