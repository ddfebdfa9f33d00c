namespace Quillon.Playtest.Monkey;

/// <summary>Counts every copy of every card, so that none is lost or made from nothing, wherever the game is killed.</summary>
public sealed class CardLedger
{
    private readonly Dictionary<CardData.Card, int> _copies;

    public CardLedger(GameData data) => _copies = GameContent.Current.Cards.cards
        .Where(card => data.GachaPools.ContainsKey(card.id))
        .ToDictionary(card => card, card => Copies(data, card));

    public void Check(GameData data)
    {
        foreach (var (card, copies) in _copies)
        {
            Invariants.Require(
                Copies(data, card) == copies, $"{copies} copies of '{card.name}' have become {Copies(data, card)}.");
        }
    }

    /// <summary>In the pool, on the way, in hand, or spent on levels.</summary>
    private static int Copies(GameData data, CardData.Card card)
    {
        var owned = card.isUnit
            ? data.Inventory.GetItem(card.unitId) is { } unit ? unit.GetTotalDuplicates() + unit.Level + unit.Quantity : 0
            : data.Inventory.GetBuilding(card.buildingId) is { } building ? building.Level + building.Quantity : 0;
        return owned + data.GachaPools[card.id] + Unclaimed.Cards.Count(waiting => waiting == card);
    }
}
