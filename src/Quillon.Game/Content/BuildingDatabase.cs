namespace Quillon.Scripts.Content;

/// <summary>What a building does: it is the keep, brews beer, or shoots.</summary>
public enum Building
{
    Basement,
    ProductionUnit,
    Tower,
}

/// <summary>The rows that a building's card can show.</summary>
public enum AttributeType
{
    HP,
    ATK,
    BEERCD,
    ATKSPEED,
    RANGE,
}

/// <summary>The keep, the breweries and the turrets.</summary>
public sealed class BuildingDatabase : BaseComponentDatabase<BuildingCardData, BaseStatData>
{
    public const string File = "tables/buildings.json";
}

/// <summary>A building's card.</summary>
public sealed record BuildingCardData : BuildingComponentData<BaseStatData>;

/// <summary>A building's role, portrait and the numbers shown for it.</summary>
public abstract record BuildingComponentData<T> : ComponentData<T> where T : BaseStatData, new()
{
    public Building buildingType { get; init; }
    public UnitRarity BaseRarity { get; init; }

    /// <summary>A template name; only turrets have one.</summary>
    public string? buildingPrefab { get; init; }

    public string icon { get; init; } = "";
    public IReadOnlyList<Attribute> Attributes { get; init; } = [];

    /// <summary>One row of the card.</summary>
    public sealed record Attribute(string name, string icon, AttributeType type, float value);
}
