namespace Quillon.Scripts.Content;

/// <summary>The monsters: five consecutive ids for each kind, one for each tier.</summary>
public sealed class EnemyDatabase : BaseComponentDatabase<EnemyCardData, EnemyStat>
{
    public const string File = "tables/enemies.json";
    public const int Tiers = 5;

    /// <summary>The address of the sheet that the tools import this table from.</summary>
    public string urlAssets { get; init; } = "";

    /// <summary>The card of a kind and a tier, both counted from 1.</summary>
    public EnemyCardData? GetEnemy(int kind, int tier) =>
        tier is >= 1 and <= Tiers ? GetItemData((kind - 1) * Tiers + tier - 1) : null;
}

/// <summary>A monster's card.</summary>
public sealed record EnemyCardData : EnemyComponentData<EnemyStat>;

/// <summary>The names of a monster's two templates.</summary>
public abstract record EnemyComponentData<T> : ComponentData<T> where T : BaseStatData, new()
{
    public string EnemyPrefab { get; init; } = "";
    public string BossPrefab { get; init; } = "";
}
