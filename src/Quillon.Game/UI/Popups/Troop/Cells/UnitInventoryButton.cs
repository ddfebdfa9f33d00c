/// <summary>A unit in the collection, dressed for the rarity that it has reached.</summary>
public sealed class UnitInventoryButton : InventoryButton
{
    private Image _inDeck = null!;

    public void Init(UnitDataItem? item, UnitCardData card, Action<UnitCardData, UnitDataItem?>? onChoose)
    {
        // An owned unit may have a different rarity from its card's base one, and the icon is
        // chosen by rarity, so the item's comes first.
        var rarity = item?.Rarity ?? card.BaseRarity;
        Holding? holding = item is null ? null : new(item.Level, item.Quantity, item.isNew);
        Init(card.DisplayName, card.GetIcon(rarity), rarity, holding, onChoose is null ? null : () => onChoose(card, item));
        // The pattern also fails on null, so a locked unit gets no mark.
        _inDeck.Shown = item is { isInTroop: true } && onChoose is not null;
    }

    protected override void Build()
    {
        base.Build();
        _inDeck = Card.AddImage("icons/wave").At(Anchor.Right, -36, 70).Sized(84);
    }
}
