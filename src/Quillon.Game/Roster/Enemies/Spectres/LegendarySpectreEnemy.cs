/*
 * Adds buffMeleeResistance to the melee resistance each time OnStarting runs, after the base call.
 */
namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Blades pass half through it.</summary>
public class LegendarySpectreEnemy : MythicalSpectreEnemy
{
    public float buffMeleeResistance;

    protected override void OnStarting()
    {
        base.OnStarting();
        UnitStats.MeleeResistance += buffMeleeResistance;
    }
}
