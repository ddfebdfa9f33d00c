/// <summary>A building in the collection.</summary>
public sealed class BuildingInventoryButton : InventoryButton
{
    public void Init(BuildingDataItem? item, BuildingCardData card, Action<BuildingCardData, BuildingDataItem?>? onChoose)
    {
        Holding? holding = item is null ? null : new(item.Level, item.Quantity, item.isNew);
        Init(card.DisplayName, card.icon, item?.Rarity ?? card.BaseRarity, holding,
            onChoose is null ? null : () => onChoose(card, item));
    }

    // A building fills its portrait to the corners, where a figure leaves them free.
    protected override void Build()
    {
        base.Build();
        iconImage.At(0, 42).Sized(250);
    }
}
