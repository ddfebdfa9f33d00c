namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Its slam first drinks the blood of everyone it catches.</summary>
public class MythicalCrabMonster : GreatCrabMonster
{
    public float suckBloodPercent = 10;

    protected override void UseSkill()
    {
        foreach (var unit in Foes.InRange(Position, skillRange))
        {
            DrinkFrom(unit, suckBloodPercent);
        }

        base.UseSkill();
    }
}
