namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Bites whoever comes near, and shakes the ground under those further off.</summary>
public class CommonWormMonster : RootedEnemy;
