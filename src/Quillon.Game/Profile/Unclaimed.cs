namespace Quillon.Scripts.Profile;

/// <summary>
/// What has been paid for and not yet handed over: cards still being revealed, and coins and gems won but not yet
/// claimed. They are stored beside the profile, in the same save as their price, so that if the game is ended first the
/// next start hands them over. A save from before they were kept owes nothing.
/// </summary>
public static class Unclaimed
{
    private const string CardsKey = "UnclaimedCards";
    private const string CoinsKey = "UnclaimedCoins";
    private const string GemsKey = "UnclaimedGems";

    public static IEnumerable<CardData.Card> Cards =>
        Ids.SelectMany(id => GameContent.Current.Cards.cards.Where(card => $"{card.id}" == id));

    public static int Coins => Math.Max(0, Store.GetInt(CoinsKey));

    public static int Gems => Math.Max(0, Store.GetInt(GemsKey));

    private static Preferences Store => World.Current.Preferences;

    private static string[] Ids => (Store.GetString(CardsKey) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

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

            Store.SetString(CardsKey, string.Join(' ', Ids.Concat(cards.Select(card => $"{card.id}"))));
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

        Store.SetString(CardsKey, "");
        Database.SaveData();
    }

    /// <summary>Keeps coins and gems that have been won until they are claimed, and saves.</summary>
    public static void Owe(int coins = 0, int gems = 0) => Database.SaveTogether(() =>
    {
        Store.SetInt(CoinsKey, Counting.Plus(Coins, coins));
        Store.SetInt(GemsKey, Counting.Plus(Gems, gems));
    });

    /// <summary>Takes what has just been paid off what is owed. Save it with the payment.</summary>
    public static void Settle(int coins = 0, int gems = 0)
    {
        if (Coins > 0 || Gems > 0)
        {
            Store.SetInt(CoinsKey, Counting.Plus(Coins, -(long)coins));
            Store.SetInt(GemsKey, Counting.Plus(Gems, -(long)gems));
        }
    }
}
