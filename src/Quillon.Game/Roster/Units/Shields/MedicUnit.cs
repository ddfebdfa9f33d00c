namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Those whom she heals gain shield points too.</summary>
public class MedicUnit : GuardUnit
{
    public float defensePercent;

    protected override float ArmourShare => defensePercent;
}
