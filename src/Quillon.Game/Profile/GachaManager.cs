namespace Quillon.Scripts.Profile;

/// <summary>Pulls cards from the player's finite pools. Every copy that is left is as likely as any other.</summary>
public static class GachaManager
{
    /// <summary>Takes one copy out of its pool and saves. Null when the range has none left.</summary>
    public static CardData.Card? GetCard(UnitRarity minRarity, UnitRarity maxRarity)
    {
        var card = CopiesLeft(minRarity, maxRarity).ToList().GetRandom();
        if (card is not null)
        {
            GameManager.Instance.RemovePool(card.id);
        }

        return card;
    }

    public static bool CheckCard(UnitRarity minRarity, UnitRarity maxRarity) => CopiesLeft(minRarity, maxRarity).Any();

    public static int CountCards(UnitRarity minRarity, UnitRarity maxRarity) => CopiesLeft(minRarity, maxRarity).Count();

    private static IEnumerable<CardData.Card> CopiesLeft(UnitRarity minRarity, UnitRarity maxRarity)
    {
        var game = GameManager.Instance;
        return game.cardData.cards
            .Where(card => card.rarity >= minRarity && card.rarity <= maxRarity)
            .SelectMany(card => Enumerable.Repeat(card, Math.Max(0, game.Data.GachaPools.GetValueOrDefault(card.id))));
    }
}
