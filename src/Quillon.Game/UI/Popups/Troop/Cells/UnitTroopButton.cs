/// <summary>One of the deck's slots for a unit.</summary>
public sealed class UnitTroopButton : CardCell
{
    /// <summary>
    /// An item is required here, so the card always counts as owned and has no padlock.
    /// </summary>
    public void Init(UnitDataItem item, UnitCardData card, Action<UnitCardData, UnitDataItem?> onChoose) => Show(
        $"Deck {card.DisplayName}", card.GetIcon(item.Rarity), item.Rarity, isOwned: true, () => onChoose(card, item),
        plate: $"Lv.{item.Level.ToCountFormat(2)}");

    /// <summary>
    /// ShowEmpty gives no action, so an empty slot ignores taps.
    /// </summary>
    public void Init() => ShowEmpty("icons/troop");
}
