namespace Quillon.Tests.Support;

/// <summary>Totals over a profile, for seeing what a reward added.</summary>
public static class ProfileCounts
{
    /// <summary>Every unit and building, spare copies included.</summary>
    public static int CardsOwned(this GameData data) =>
        data.Inventory.Items.Values.Sum(unit => 1 + unit.Quantity)
        + data.Inventory.Buildings.Values.Sum(building => 1 + building.Quantity);
}
