namespace Quillon.Scripts.Profile;

/// <summary>The rules of the battle deck that need the card tables as well as the profile.</summary>
public static class Deck
{
    private static GameData Data => GameManager.Instance.Data;

    /// <summary>The units that will take the field, in order.</summary>
    public static List<int> Units =>
        [.. Data.TroopData.troops.Where(id => CanField(Data, id)).Distinct().Take(Data.TroopData.MAXUNIT)];

    /// <summary>An empty deck holds the player on the troop page, unless they own nobody to fill it with.</summary>
    public static bool NeedsUnit => Units.Count == 0 && Data.Inventory.Items.Keys.Any(id => CanField(Data, id));

    public static void Tidy() => Tidy(Data);

    /// <summary>
    /// Drops repeats, units not owned and those past a full deck, and keeps the order. Ids that the tables lack take no
    /// slot. Each unit's own <see cref="UnitDataItem.isInTroop"/> then says whether it is in the deck.
    /// </summary>
    public static void Tidy(GameData data)
    {
        var deck = data.TroopData;
        var (kept, slots) = (new List<int>(), deck.MAXUNIT);
        foreach (var id in deck.troops.Distinct().Where(id => data.Inventory.GetItem(id) is not null))
        {
            if (!IsKnown(id) || slots-- > 0)
            {
                kept.Add(id);
            }
        }

        deck.troops = kept;
        foreach (var (id, unit) in data.Inventory.Items)
        {
            unit.isInTroop = kept.Contains(id);
        }
    }

    private static bool CanField(GameData data, int id) => data.Inventory.GetItem(id) is not null && IsKnown(id);

    private static bool IsKnown(int id) => GameContent.Current.Units.GetItemData(id) is not null;
}
