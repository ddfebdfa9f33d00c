using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Raises its shield every few seconds.</summary>
public class CommonLizardWarrior() : ShieldedEnemy(Cooldown.Usual);
