namespace Quillon.Scripts.Profile;

/// <summary>The rules of the battle deck that need the card tables as well as the profile.</summary>
public static class Deck
{
    private static GameData Data => GameManager.Instance.Data;

    /// <summary>The units that will take the field, in order.</summary>
    public static List<int> Units => [.. Data.TroopData.troops.Where(CanField).Distinct().Take(Data.TroopData.MAXUNIT)];

    /// <summary>An empty deck holds the player on the troop page, unless they own nobody to fill it with.</summary>
    public static bool NeedsUnit => Units.Count == 0 && Data.Inventory.Items.Keys.Any(CanField);

    /// <summary>Drops repeats and unowned units. Ids that the tables lack go to the end, where they take no slot.</summary>
    public static void Tidy()
    {
        var deck = Data.TroopData;
        deck.troops = [.. Units, .. deck.troops.Where(id => !IsKnown(id))];
        foreach (var (id, unit) in Data.Inventory.Items)
        {
            unit.isInTroop = deck.troops.Contains(id);
        }
    }

    private static bool CanField(int id) => Data.Inventory.GetItem(id) is not null && IsKnown(id);

    private static bool IsKnown(int id) => GameContent.Current.Units.GetItemData(id) is not null;
}
