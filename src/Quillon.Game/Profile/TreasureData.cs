namespace Quillon.Scripts.Profile;

/// <summary>The tiers of chest.</summary>
public enum TREASURETYPE
{
    COMMON,
    GREAT,
    RARE,
    NOTREASURE,
}

/// <summary>The chests of one tier that wait to be opened.</summary>
public sealed class TreasureData
{
    public TREASURETYPE type;

    /// <summary>When this tier's countdown last started.</summary>
    public long receiveTime;

    public int quantity;
}
