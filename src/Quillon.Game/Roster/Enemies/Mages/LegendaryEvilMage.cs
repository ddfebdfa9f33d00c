/*
 * Adds buffMeleeResistance to the melee resistance each time OnStarting runs, after the base call.
 */
namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Is also warded against blades.</summary>
public class LegendaryEvilMage : MythicalEvilMage
{
    public float buffMeleeResistance;

    protected override void OnStarting()
    {
        base.OnStarting();
        UnitStats.MeleeResistance += buffMeleeResistance;
    }
}
