namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Her storm drains life, and she starts no swing until it is over.</summary>
public sealed class MechanicUnit : StormUnit
{
    public MechanicUnit() => bloodSuckingPercent = 5;

    protected override void StopMoveAndAttack()
    {
        if (!Storm.IsActive)
        {
            base.StopMoveAndAttack();
        }
    }
}
