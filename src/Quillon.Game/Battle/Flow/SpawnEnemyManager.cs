using Quillon.Scripts.GameEntities;

namespace Quillon.Scripts.Manager;

/// <summary>The monsters' side of a battle.</summary>
public sealed class SpawnEnemyManager : Component
{
    public static SpawnEnemyManager instance => Published<SpawnEnemyManager>.Required;

    public Side enemyList { get; } = new();

    protected override void OnCreate() => Published<SpawnEnemyManager>.Value = this;
}
