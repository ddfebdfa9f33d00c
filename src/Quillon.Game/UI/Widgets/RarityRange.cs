/// <summary>A dark pill that names, each in its colour, the rarities that a pull can give.</summary>
public static class RarityRange
{
    private const float TextSize = 32;
    private const float LetterWidth = 21;
    private const float Gap = 16;

    public static Rect Create(Element parent, UnitRarity minRarity, UnitRarity maxRarity)
    {
        var pill = parent.AddImage("panels/bar-back").Sized(3 * Gap, 72);
        var row = pill.AddLayout(Gap).Stretch();
        for (var rarity = minRarity; rarity <= maxRarity; rarity++)
        {
            var width = $"{rarity}".Length * LetterWidth + 2 * Gap;
            row.AddLabel($"{rarity}", TextSize).Sized(width, 56).Tinted(Palette.Of(rarity));
            pill.Rect.Size += new Vector2(width + Gap, 0);
        }

        row.Arrange();
        return pill.Rect;
    }
}
