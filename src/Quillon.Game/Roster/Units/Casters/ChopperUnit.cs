namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>The plain caster, with nothing but a bolt.</summary>
public sealed class ChopperUnit : MagicClassUnit;
