namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Her storm drains life, and nothing hurts her while it lasts.</summary>
public sealed class PepperUnit : StormUnit
{
    public PepperUnit() => bloodSuckingPercent = 5;

    protected override bool IsSafeInStorm => true;
}
