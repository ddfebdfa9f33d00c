using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Hardens behind a shield, though not often.</summary>
public class CommonSlime() : ShieldedEnemy(new Cooldown(8, 11));
