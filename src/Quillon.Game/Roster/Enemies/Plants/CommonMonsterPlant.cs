namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Snaps at whoever comes near, and stabs with its roots at those further off.</summary>
public class CommonMonsterPlant : RootedEnemy;
