namespace Quillon.Scripts.Battle;

/// <summary>The tags by which colliders know friend, foe and ground.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Ground = "Ground";
    public const string BurnLand = "BurnLand";
}
