namespace Quillon.Scripts.Profile;

/// <summary>Pulls cards from the player's finite pools. Every copy that is left is as likely as any other.</summary>
public static class GachaManager
{
    /// <summary>Takes one copy out of its pool and saves. Null when the range has none left.</summary>
    public static CardData.Card? GetCard(UnitRarity minRarity, UnitRarity maxRarity)
    {
        var card = PickCopy(minRarity, maxRarity);
        if (card is not null)
        {
            GameManager.Instance.RemovePool(card.id);
        }

        return card;
    }

    public static bool CheckCard(UnitRarity minRarity, UnitRarity maxRarity) => CountCards(minRarity, maxRarity) > 0;

    public static long CountCards(UnitRarity minRarity, UnitRarity maxRarity) =>
        Pools(minRarity, maxRarity).Sum(pool => pool.Copies);

    // The copies stand in table order, each card's together, and one of them is chosen by its place in that row.
    private static CardData.Card? PickCopy(UnitRarity minRarity, UnitRarity maxRarity)
    {
        var total = CountCards(minRarity, maxRarity);
        if (total == 0)
        {
            return null;
        }

        var random = World.Current.Random;
        var place = total <= int.MaxValue ? random.Range(0, (int)total) : random.Range(0, total);
        foreach (var (card, copies) in Pools(minRarity, maxRarity))
        {
            if (place < copies)
            {
                return card;
            }

            place -= copies;
        }

        return null;
    }

    private static IEnumerable<(CardData.Card Card, long Copies)> Pools(UnitRarity minRarity, UnitRarity maxRarity)
    {
        var game = GameManager.Instance;
        return game.cardData.cards
            .Where(card => card.rarity >= minRarity && card.rarity <= maxRarity)
            .Select(card => (card, (long)Math.Max(0, game.Data.GachaPools.GetValueOrDefault(card.id))));
    }
}
