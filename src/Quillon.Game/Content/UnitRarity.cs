namespace Quillon.Scripts.Content;

/// <summary>How rare a card is. Profiles store the number.</summary>
public enum UnitRarity
{
    Common,
    Great,
    Rare,
    Mythical,
    Legendary,
}
