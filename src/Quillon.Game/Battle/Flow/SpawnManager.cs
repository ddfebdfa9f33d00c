using Quillon.Scripts.GameEntities;

namespace Quillon.Scripts.Manager;

/// <summary>The player's side of a battle.</summary>
public sealed class SpawnManager : Component
{
    public float retrieveBeerSpeed = 2;

    private float _bonusRetrieveBeerSpeed;

    public static SpawnManager instance => Published<SpawnManager>.Required;

    public Side unitList { get; } = new();

    /// <summary>Adds to the beer that is brewed each second.</summary>
    public void SetRetriveBeerSpeed(float amount) => _bonusRetrieveBeerSpeed += amount;

    public float GetRetriveBeerSpeed() => retrieveBeerSpeed + _bonusRetrieveBeerSpeed;

    protected override void OnCreate() => Published<SpawnManager>.Value = this;
}
