namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>The plain melee fighter, with nothing but a blow.</summary>
public class FarmerUnit : MeleeUnit;
