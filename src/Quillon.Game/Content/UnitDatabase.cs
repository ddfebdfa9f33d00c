namespace Quillon.Scripts.Content;

/// <summary>The fighters that the player can place.</summary>
public sealed class UnitDatabase : BaseComponentDatabase<UnitCardData, Card.UnitStat>
{
    public const string File = "tables/units.json";

    /// <summary>The address of the sheet that the tools import this table from.</summary>
    public string urlAssets { get; init; } = "";
}

/// <summary>A unit's card.</summary>
public sealed record UnitCardData : UnitComponentData<Card.UnitStat>;

/// <summary>A fighter's template, and its look at each rarity.</summary>
public abstract record UnitComponentData<T> : ComponentData<T> where T : BaseStatData, new()
{
    public string UnitPrefab { get; init; } = "";
    public UnitRarity BaseRarity { get; init; }
    public IReadOnlyList<IconRarity> Icons { get; init; } = [];

    /// <summary>A sprite name.</summary>
    public string? GetIcon(UnitRarity rarity) => LookAt(rarity)?.icon;

    /// <summary>A model name.</summary>
    public string? GetMaterial(UnitRarity rarity) => LookAt(rarity)?.rarityMaterial;

    private IconRarity? LookAt(UnitRarity rarity)
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            if (Icons[i].rarity == rarity)
            {
                return Icons[i];
            }
        }

        return null;
    }

    /// <summary>The portrait and the model for one rarity.</summary>
    public sealed record IconRarity(UnitRarity rarity, string icon, string rarityMaterial);
}
