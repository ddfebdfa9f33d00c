namespace Quillon.Scripts.Profile;

/// <summary>
/// Cards that have been paid for and are still being revealed. Their ids are stored beside the profile, so that if the game
/// is ended before they are claimed, the next start hands them over.
/// </summary>
public static class UnclaimedCards
{
    private const string Key = "UnclaimedCards";

    public static IEnumerable<CardData.Card> Cards =>
        Ids.SelectMany(id => GameContent.Current.Cards.cards.Where(card => $"{card.id}" == id));

    private static Preferences Store => World.Current.Preferences;

    private static string[] Ids => (Store.GetString(Key) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Pulls cards, or as many as are left, and saves.</summary>
    public static List<CardData.Card> Pull(UnitRarity minRarity, UnitRarity maxRarity, int count)
    {
        List<CardData.Card> cards = [];
        Database.SaveTogether(() =>
        {
            while (cards.Count < count && GachaManager.GetCard(minRarity, maxRarity) is { } card)
            {
                cards.Add(card);
            }

            Store.SetString(Key, string.Join(' ', Ids.Concat(cards.Select(card => $"{card.id}"))));
        });
        return cards;
    }

    /// <summary>Moves them all into the inventory, in the order they were pulled, and saves.</summary>
    public static void Claim()
    {
        if (Ids is [])
        {
            return;
        }

        foreach (var card in Cards)
        {
            GameManager.Instance.Data.Inventory.AddCard(card);
        }

        Store.SetString(Key, "");
        Database.SaveData();
    }
}
