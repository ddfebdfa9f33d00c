/*
 * Pairs a captain's id with its rarity as plain, mutable profile data.
 */
namespace Quillon.Scripts.Profile;

/// <summary>An unlocked captain.</summary>
public sealed class CaptainDataItem
{
    public int captainId;
    public UnitRarity Rarity;
}
