namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Stays where it landed, and throws magic at whatever comes within <c>chaseRange</c>.</summary>
public abstract class MagicClassUnit : RangedUnit
{
    protected override void Act(float dt) => StandAndFight(dt);

    protected override bool StandsForGood => true;

    protected override void AddToList()
    {
        base.AddToList();
        TakeStand();
    }
}
