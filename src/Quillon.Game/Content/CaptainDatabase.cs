namespace Quillon.Scripts.Content;

/// <summary>The captains, of whom the player fields one.</summary>
public sealed class CaptainDatabase : BaseComponentDatabase<CaptainCardData, CaptainStat>
{
    public const string File = "tables/captains.json";
}

/// <summary>A captain's card.</summary>
public sealed record CaptainCardData : CaptainComponentData<CaptainStat>;

/// <summary>A captain's template, portrait and abilities.</summary>
public abstract record CaptainComponentData<T> : ComponentData<T> where T : BaseStatData, new()
{
    public string CaptainPrefab { get; init; } = "";
    public string icon { get; init; } = "";
    public UnitRarity BaseRarity { get; init; }

    /// <summary>Whether watching ads can unlock this captain. The shop's pack unlocks them all.</summary>
    public bool isAdCost { get; init; }

    public IReadOnlyList<ToolTip> Abilities { get; init; } = [];

    /// <summary>One ability, as the player is told of it.</summary>
    public sealed record ToolTip(string toolTip, string icon);
}
