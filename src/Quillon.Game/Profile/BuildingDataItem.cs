namespace Quillon.Scripts.Profile;

/// <summary>An owned building. Each duplicate is one more level, without limit.</summary>
public sealed class BuildingDataItem
{
    public int BuildingId;
    public UnitRarity Rarity;
    public int Level;
    public int Quantity;
    public bool isNew;

    public void UpgradeLevel()
    {
        if (Quantity > 0)
        {
            Quantity--;
            Level++;
        }
    }
}
