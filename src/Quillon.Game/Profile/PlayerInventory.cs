/*
 * Keeps units, captains and buildings in three maps, each keyed by the id its items hold. A card's
 * first copy creates an entry at level 1, and later copies only raise its Quantity. Lookups give
 * null for an id that is not owned, which adding a card and upgrading rely on.
 */
namespace Quillon.Scripts.Profile;

/// <summary>What the player owns, by id. Nothing here saves: whoever changes it does.</summary>
public sealed class PlayerInventory
{
    public Dictionary<int, UnitDataItem> Items = [];
    public Dictionary<int, CaptainDataItem> Captains = [];
    public Dictionary<int, BuildingDataItem> Buildings = [];

    /// <summary>Takes in a card of either sort.</summary>
    public void AddCard(CardData.Card card)
    {
        if (card.isUnit)
        {
            AddItem(card);
        }
        else
        {
            AddBuilding(card);
        }
    }

    public void AddItem(CardData.Card card)
    {
        // The key is unitId, not the card.id that the pools count by. Three copies of one unit
        // make one entry with Quantity raised twice.
        if (GetItem(card.unitId) is { } owned)
        {
            owned.Quantity = Counting.PlusOne(owned.Quantity);
            return;
        }

        Items[card.unitId] =
            new() { UnitId = card.unitId, BaseRarity = card.rarity, Rarity = card.rarity, Level = 1, isNew = true };
    }

    public void AddBuilding(CardData.Card card)
    {
        if (GetBuilding(card.buildingId) is { } owned)
        {
            owned.Quantity = Counting.PlusOne(owned.Quantity);
            return;
        }

        Buildings[card.buildingId] = new() { BuildingId = card.buildingId, Rarity = card.rarity, Level = 1, isNew = true };
    }

    /// <summary>
    /// A captain id already in the map makes Add throw instead of counting a copy, so check
    /// GetCaptain first.
    /// </summary>
    public void AddCaptain(CaptainDataItem captain) => Captains.Add(captain.captainId, captain);

    public void AddCaptain(CaptainCardData card) =>
        AddCaptain(new CaptainDataItem { captainId = card.Id, Rarity = card.BaseRarity });

    public UnitDataItem? GetItem(int id) => Items.GetValueOrDefault(id);

    public CaptainDataItem? GetCaptain(int id) => Captains.GetValueOrDefault(id);

    public BuildingDataItem? GetBuilding(int id) => Buildings.GetValueOrDefault(id);

    public void UpgradeItem(int id) => GetItem(id)?.UpgradeLevel();

    public void UpgradeBuilding(int id) => GetBuilding(id)?.UpgradeLevel();

    /// <summary>
    /// Copies in Quantity keep this true even once isNew is false; an empty map gives false.
    /// </summary>
    public bool CheckUnitNotification() => Items.Values.Any(unit => unit.isNew || unit.Quantity > 0);

    public bool CheckBuildingNotification() => Buildings.Values.Any(building => building.isNew || building.Quantity > 0);
}
