namespace Quillon.Scripts.Profile;

/// <summary>An owned unit. Duplicates raise its level, and past the last level of a rarity they promote it to the next.</summary>
public sealed class UnitDataItem
{
    private const float BuffPerLevel = 0.05f;

    private static readonly int[] LegendaryCapByBaseRarity = [100, 50, 30, 20, 10];

    private static readonly PromotionStep[] Steps =
    [
        new(LevelLimit: 10, DuplicatesSpent: 0, Bonus: 0),
        new(LevelLimit: 20, DuplicatesSpent: 10, Bonus: 0.5f),
        new(LevelLimit: 30, DuplicatesSpent: 30, Bonus: 1.5f),
        new(LevelLimit: 50, DuplicatesSpent: 60, Bonus: 4),
        new(LevelLimit: 100, DuplicatesSpent: 110, Bonus: 9.5f),
    ];

    public int UnitId;
    public UnitRarity BaseRarity;
    public UnitRarity Rarity;
    public int Level;

    /// <summary>Spare duplicates, each good for one upgrade.</summary>
    public int Quantity;

    public bool isInTroop;
    public bool isNew;

    private PromotionStep Step => Steps.ElementAtOrDefault(Rarity - BaseRarity);

    public void UpgradeLevel()
    {
        if (Quantity <= 0)
        {
            return;
        }

        Quantity--;
        if (Level < GetLastLevel())
        {
            Level++;
        }
        else if (Rarity != UnitRarity.Legendary)
        {
            Rarity++;
            Level = 1;
        }
    }

    /// <summary>The last level, once the unit is legendary.</summary>
    public int GetMaxLevel() => LegendaryCapByBaseRarity.ElementAtOrDefault((int)BaseRarity);

    /// <summary>The highest level of its current rarity: the cap once it is legendary, the last before promotion until then.</summary>
    public int GetLastLevel() => Rarity == UnitRarity.Legendary ? GetMaxLevel() : GetDuplicatesRequest();

    /// <summary>The last level before the next promotion.</summary>
    public int GetDuplicatesRequest() => Step.LevelLimit;

    public int GetTotalDuplicates() => Step.DuplicatesSpent;

    public float GetBuffStatRarity() => Step.Bonus;

    /// <summary>The fraction by which attack and health exceed the card's.</summary>
    public float CalculateBuffPercent() => GetBuffStatRarity() + BuffPerLevel * (Level - 1 + GetTotalDuplicates());

    /// <summary>What the next upgrade would add; nothing without a duplicate to spend.</summary>
    public float GetBuffPercentNextLevel()
    {
        var upgraded = (UnitDataItem)MemberwiseClone();
        upgraded.UpgradeLevel();
        return upgraded.CalculateBuffPercent() - CalculateBuffPercent();
    }

    private readonly record struct PromotionStep(int LevelLimit, int DuplicatesSpent, float Bonus);
}
