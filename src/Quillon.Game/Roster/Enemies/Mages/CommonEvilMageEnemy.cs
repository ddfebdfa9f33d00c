namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Knows no spell but its bolt.</summary>
public class CommonEvilMageEnemy : EvilMageEnemy;
