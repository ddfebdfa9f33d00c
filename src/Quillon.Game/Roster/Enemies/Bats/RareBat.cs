using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Drinks the blood of every unit that it dashes to.</summary>
public class RareBat() : DashingEnemy(Cooldown.Long)
{
    public float percentSuckBloodSkill = 10;

    protected override float FlightHeight => 1;

    protected override void Dast(HumanBase unit)
    {
        base.Dast(unit);
        DrinkFrom(unit, percentSuckBloodSkill);
    }
}
