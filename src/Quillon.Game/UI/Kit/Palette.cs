/// <summary>The interface's colours.</summary>
public static class Palette
{
    /// <summary>
    /// Kit uses this for label outlines and parchment text, and both the scrim and the Curtain are
    /// tinted with it at their own alpha, so a change shows in all of them.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B1B12);
    public static readonly Color GreenInk = Color.Hex(0x23751C);
    public static readonly Color Parchment = Color.Hex(0xF6E7C1);
    public static readonly Color Beer = Color.Hex(0xFFB627);
    public static readonly Color Go = Color.Hex(0x5DBB3F);
    public static readonly Color Danger = Color.Hex(0xE5484D);

    /// <summary>
    /// The last arm takes every rarity not named above it, so a newly added one gets that colour
    /// without an error.
    /// </summary>
    public static Color Of(UnitRarity rarity) => Color.Hex(rarity switch
    {
        UnitRarity.Common => 0xC9CFD6,
        UnitRarity.Great => 0x7AD957,
        UnitRarity.Rare => 0x59B2FF,
        UnitRarity.Mythical => 0xC288FF,
        _ => 0xFFCE3D,
    });

    /// <summary>The square tile that a portrait of this rarity stands on.</summary>
    public static string CellOf(UnitRarity rarity) => $"cards/cell-{rarity.ToString().ToLowerInvariant()}";
}
