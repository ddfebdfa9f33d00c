namespace Quillon.Scripts.Profile;

/// <summary>The rules of the battle deck that need the card tables as well as the profile.</summary>
public static class Deck
{
    private static GameData Data => GameManager.Instance.Data;

    /// <summary>An empty deck holds the player on the troop page, unless they own nobody to fill it with.</summary>
    public static bool NeedsUnit => Data.TroopData.troops.Count == 0 && Data.Inventory.Items.Keys.Any(CanField);

    /// <summary>Drops whoever cannot be fielded, and would otherwise take up a slot that can be neither seen nor freed.</summary>
    public static void Tidy()
    {
        var deck = Data.TroopData;
        deck.troops = [.. deck.troops.Where(CanField).Distinct().Take(deck.MAXUNIT)];
        foreach (var (id, unit) in Data.Inventory.Items)
        {
            unit.isInTroop = deck.troops.Contains(id);
        }
    }

    private static bool CanField(int id) => Data.Inventory.GetItem(id) is not null && GameContent.Current.Units.GetItemData(id) is not null;
}
