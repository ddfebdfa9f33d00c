namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>An old plant. It has no spell, only longer roots.</summary>
public class GreatMonsterPlant : CommonMonsterPlant;
