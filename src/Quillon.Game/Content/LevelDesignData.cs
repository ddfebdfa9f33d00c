namespace Quillon.Scripts.Content;

/// <summary>The campaign. It repeats, so callers ask for the profile's level modulo <see cref="Length"/>.</summary>
public sealed record LevelDesignData
{
    public const string File = "tables/levels.json";
    public const int Length = 200;

    /// <summary>The address of the sheet that the tools import this table from.</summary>
    public string urlAssets { get; init; } = "";

    public IReadOnlyList<LevelData> levelDatas { get; init; } = [];

    /// <summary>The last level comes round as 0, and is found under either number.</summary>
    public LevelData? GetLevelData(int lv) =>
        levelDatas.FirstOrDefault(data => data.level == lv) ?? (lv == 0 ? GetLevelData(Length) : null);

    public int? FirstMissingLevel() =>
        Enumerable.Range(1, Length).Cast<int?>().FirstOrDefault(lv => GetLevelData(lv!.Value % Length) is null);
}

/// <summary>One battle.</summary>
public sealed record LevelData
{
    public int level { get; init; }

    /// <summary>Whether the last wave comes as a boss.</summary>
    public bool isBoss { get; init; }

    public int numOfWave { get; init; }

    /// <summary>The kills that win the level.</summary>
    public int numOfEnemy { get; init; }

    public float delayPerWave { get; init; }
    public float enemyLevel { get; init; }
    public IReadOnlyList<WaveData> waveDatas { get; init; } = [];
}

/// <summary>Some monsters of one kind and tier, spawned one after another.</summary>
public sealed record WaveData
{
    public int numOfEnemy { get; init; }

    /// <summary>The kind, from 1.</summary>
    public int enemyPrefabId { get; init; }

    /// <summary>The tier, from 1.</summary>
    public int enemyPrefabSubId { get; init; }

    public float delayBetweenSpawn { get; init; }
    public bool isMove { get; init; }
}
