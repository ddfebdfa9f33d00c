namespace Quillon.Engine.Interface;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>Text, centred vertically in its rect. It never spills over: what does not fit is set smaller.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";
    public float Size { get; set; } = 40;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Wraps { get; set; }
    public bool IsHeavy { get; set; } = true;

    /// <summary>The colour of the outline; clear for none.</summary>
    public Color Stroke { get; set; }

    /// <summary>The name of a picture that stands before the text and is aligned along with it.</summary>
    public string? Icon
    {
        get => IconPicture?.Name;
        set => IconPicture = value is null ? null : Sprite.Load(World.Current.Content, value);
    }

    public Sprite? IconPicture { get; private set; }
}
