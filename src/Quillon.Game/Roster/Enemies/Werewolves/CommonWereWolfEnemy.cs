namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Opens every fight with a pounce.</summary>
public class CommonWereWolfEnemy : ChargingEnemy;
