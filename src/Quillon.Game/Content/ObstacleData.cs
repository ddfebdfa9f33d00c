namespace Quillon.Scripts.Content;

/// <summary>The lands that battles are fought in.</summary>
public sealed record ObstacleData
{
    public const string File = "tables/obstacles.json";
    public const int Maps = 3;
    public const int LayoutsPerMap = 5;

    public IReadOnlyList<Map> mapPrefab { get; init; } = [];

    /// <summary>The sprite of a land's ground, and the models of its layouts of scenery.</summary>
    public sealed record Map
    {
        public string ground { get; init; } = "";
        public IReadOnlyList<string> obstaclePrefab { get; init; } = [];
    }
}
