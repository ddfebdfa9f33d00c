namespace Quillon.Engine.Interface;

/// <summary>A picture, fitted into its rect or nine-sliced across it. With no sprite it is a plain colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>The name of the picture; see <see cref="Interface.Sprite.Load"/>.</summary>
    public string? Sprite
    {
        get => Picture?.Name;
        set => Picture = value is null ? null : Interface.Sprite.Load(World.Current.Content, value);
    }

    public Sprite? Picture { get; private set; }

    /// <summary>How much of the width shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>When false, a picture that is not sliced is stretched out of shape to cover the rect.</summary>
    public bool KeepsAspect { get; set; } = true;

    public bool IsGreyedOut { get; set; }
}
