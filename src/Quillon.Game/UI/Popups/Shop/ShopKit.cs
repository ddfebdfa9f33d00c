/// <summary>The backing that the shop's offers share.</summary>
public static class ShopKit
{
    private const int HeapSizes = 3;

    /// <summary>Coloured cloth in a gilt frame, with rays behind the place for a picture.</summary>
    public static Image AddCloth(this Element parent, Color color, float width, float height, Vector2 glow)
    {
        var cloth = parent.AddImage("shop/banner").Tinted(color).Sized(width, height);
        var inside = cloth.AddRect("Inside").Stretch(14).Entity.Add(new Group { Clips = true });
        inside.AddImage("fx/rays").Tinted(Color.White.WithAlpha(0.6f)).Sized(560).At(glow.X, glow.Y);
        cloth.AddImage("shop/frame").Stretch();
        return cloth;
    }

    /// <summary>One of a row of gem or coin packs. The later it stands in the row, the bigger its heap.</summary>
    public static Image AddTile(this Element parent, Color color, string heap, int index)
    {
        var tile = parent.AddCloth(color, 323, 520, glow: new Vector2(0, 66));
        tile.AddImage($"shop/{heap}-{Math.Min(index + 1, HeapSizes)}").At(0, 66);
        return tile;
    }

    public static Button AddTileButton(
        this Element tile, string name, ButtonStyle style, string caption, Action buy, string? icon = null) =>
        tile.AddButton(name, style, caption, buy, icon).At(Anchor.Bottom, 0, 80).Sized(260, 104);
}
