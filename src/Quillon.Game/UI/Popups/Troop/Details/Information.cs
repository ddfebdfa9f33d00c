/// <summary>One attribute of a card: what it is, what it stands at, and what the next upgrade would add.</summary>
public sealed class Information : Element
{
    private const float FlashScale = 1.35f;
    private const float FlashSeconds = 0.5f;
    private const float ValueRight = 30;
    private const float BonusWidth = 170;

    private Image icon = null!;
    private Label parameter = null!;
    private Label value = null!;
    private Label bonus = null!;
    /// <summary>
    /// True if the last SetData wrote a different amount from the one before. It compares text, so
    /// a change too small to alter the printed digits does not count.
    /// </summary>
    private bool _hasChanged;

    public static Information Create(Element parent, float width)
    {
        var row = parent.AddImage("panels/inset").Sized(width, 88).Entity.Add<Information>();
        row.icon = row.AddImage(null).At(Anchor.Left, 56, 0).Sized(64);
        row.parameter = row.AddInkLabel("", 36).Aligned(TextAlign.Left).At(Anchor.Left, 280, 0).Sized(350, 60);
        row.value = row.AddInkLabel("", 40).Aligned(TextAlign.Right).Sized(250, 60);
        // With the pivot on the right, At places the right edge of the value, and the flash scales
        // it from that edge.
        row.value.Rect.Pivot = Anchor.Right;
        row.bonus = row.AddInkLabel("", 34).Aligned(TextAlign.Right).Tinted(Palette.GreenInk)
            .At(Anchor.Right, -ValueRight - BonusWidth / 2, 0).Sized(BonusWidth, 60);
        return row;
    }

    public void SetData(string sprite, string name, string amount, string gain = "")
    {
        // This has to come before the new amount overwrites the old one on the next line.
        _hasChanged = value.Text != amount;
        (icon.Sprite, parameter.Text, value.Text, bonus.Text) = (sprite, name, amount, gain);
        // A flash still running would go on writing colour and scale over the values reset below.
        value.KillTweens();
        (value.Color, value.Rect.Scale) = (Palette.Ink, Vector2.One);
        // The right edge stands at -200 when there is a gain, leaving the bonus its 170, and at
        // -30 when there is none.
        value.At(Anchor.Right, -ValueRight - (gain.Length > 0 ? BonusWidth : 0), 0);
    }

    /// <summary>Draws the eye to the value, if the last <see cref="SetData"/> changed it.</summary>
    public void FlashIfRaised()
    {
        if (_hasChanged)
        {
            // Heat falls from 1 to 0, so the value starts at 1.35 times its size in the bonus
            // colour and ends just as SetData left it.
            value.TweenValue(1, 0, FlashSeconds, heat => (value.Color, value.Rect.Scale) =
                (Color.Lerp(Palette.Ink, bonus.Color, heat), new Vector2(float.Lerp(1, FlashScale, heat))));
        }
    }
}
