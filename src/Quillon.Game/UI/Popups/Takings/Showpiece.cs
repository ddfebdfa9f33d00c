/// <summary>A big illustration that floats in a warm glow.</summary>
public static class Showpiece
{
    private const float GlowShare = 1.3f;

    public static Rect AddShowpiece(this Element parent, string sprite, float size)
    {
        var stand = parent.AddRect(nameof(Showpiece));
        stand.AddImage("fx/rays").Tinted(Palette.Beer).Sized(size * GlowShare);
        stand.AddImage(sprite).Sized(size).Entity.Add<Bobbing>();
        return stand;
    }
}
