namespace Quillon.Scripts.Profile;

/// <summary>An owned building. Each duplicate is one more level, without limit.</summary>
public sealed class BuildingDataItem
{
    public const float GainPerLevel = 0.1f;

    public int BuildingId;
    public UnitRarity Rarity;
    public int Level;
    public int Quantity;
    public bool isNew;

    /// <summary>What its level multiplies the number on its card by.</summary>
    public float Strength() => 1 + (Level - 1) * GainPerLevel;

    public void UpgradeLevel()
    {
        if (Quantity > 0)
        {
            Quantity--;
            Level = Counting.PlusOne(Level);
        }
    }
}
