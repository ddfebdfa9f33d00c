namespace Quillon.Scripts.Profile;

/// <summary>Which levels give a chest when they are won, and what each chest looks like.</summary>
public static class LevelTreasure
{
    private const int CommonEvery = 3;
    private const int GreatEvery = 9;
    private const int RareEvery = 27;

    public static TREASURETYPE Of(int level) =>
        level <= 0 ? TREASURETYPE.NOTREASURE
        : level % RareEvery == 0 ? TREASURETYPE.RARE
        : level % GreatEvery == 0 ? TREASURETYPE.GREAT
        : level % CommonEvery == 0 ? TREASURETYPE.COMMON
        : TREASURETYPE.NOTREASURE;

    /// <summary>The picture of a closed chest; null for no treasure.</summary>
    public static string? SpriteOf(TREASURETYPE type) =>
        type == TREASURETYPE.NOTREASURE ? null : $"chests/{type.ToString().ToLowerInvariant()}";
}
