namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Carries his storm along after his target.</summary>
public sealed class BuilderUnit : StormUnit;
