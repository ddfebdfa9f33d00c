/// <summary>How long a tier of chest takes to unlock, what it can hold and how it looks.</summary>
public sealed record ChestKind(
    TREASURETYPE Type, string Name, UnitRarity MinRarity, UnitRarity MaxRarity, string Skin)
{
    public static readonly IReadOnlyList<ChestKind> All =
    [
        new(TREASURETYPE.COMMON, "Common Chest", UnitRarity.Common, UnitRarity.Great, "wood"),
        new(TREASURETYPE.GREAT, "Great Chest", UnitRarity.Great, UnitRarity.Rare, "blue"),
        new(TREASURETYPE.RARE, "Rare Chest", UnitRarity.Rare, UnitRarity.Mythical, "gold"),
    ];

    public TimeSpan Wait => Waits.Chest(Type);
    public string? Picture => LevelTreasure.SpriteOf(Type);
    public TreasureData Stored => GameManager.Instance.Data.TreasureDatas[Type];
    public TimeSpan Remaining => PackedTime.Remaining(ref Stored.receiveTime, Wait);
    public bool HasCardsLeft => GachaManager.CheckCard(MinRarity, MaxRarity);
}
