/// <summary>One of a captain's abilities. A tap tells of it, until the next press anywhere else.</summary>
public sealed class AbilityButton : Element
{
    private const float Side = 140;
    private const float TipGap = 12;
    private const float TipLean = 125.5f;

    private Image iconImage = null!;
    private Image selectImage = null!;
    private Image toolTip = null!;
    private Label tipText = null!;

    // What the tip must leave in sight: the numbers that it explains.
    private Rect? _clearOf;
    private bool _isLeft;

    public static AbilityButton Create(Element parent, string name)
    {
        var ability = parent.AddRect(nameof(AbilityButton)).Sized(Side).Entity.Add<AbilityButton>();
        var chooseButton = ability.AddBareButton(name, ability.OnChooseData).Stretch();
        ability.iconImage = chooseButton.Face!.AddImage(null).Stretch();
        ability.selectImage = ability.AddImage("cards/select").Stretch(-12).Hidden();
        ability.toolTip = ability.AddImage("panels/toast").Sized(460, 170).Hidden();
        ability.toolTip.Rect.Pivot = Anchor.Bottom;
        ability.tipText = ability.toolTip.AddText("", 32).Tinted(Palette.Parchment).Stretch(32, 16, 32, 16);
        return ability;
    }

    /// <summary>
    /// The tip leans towards the middle of the popup, so that it stays on the screen, and stands clear above
    /// <paramref name="clearOf"/>, so that it covers none of what it speaks of.
    /// </summary>
    public void SetData(string icon, string tip, bool isLeft, Rect clearOf)
    {
        (iconImage.Sprite, tipText.Text, _isLeft, _clearOf) = (icon, tip, isLeft, clearOf);
        tipText.Align = isLeft ? TextAlign.Left : TextAlign.Right;
    }

    protected override void OnFrame(float dt)
    {
        if (toolTip.Shown && toolTip.Rect.IsPressedOutside)
        {
            selectImage.Shown = toolTip.Shown = false;
        }
    }

    private void OnChooseData()
    {
        // Measured when it opens, as the popup lays itself out after the abilities are given.
        var clearTop = _clearOf is { } rows ? Vector2.Transform(new Vector2(0, rows.Bounds.Max.Y), rows.ToCanvas) : default;
        var rise = _clearOf is null ? 0 : Rect.FromCanvas(clearTop).Y - Rect.Bounds.Max.Y;
        toolTip.At(Anchor.Top, _isLeft ? TipLean : -TipLean, Math.Max(0, rise) + TipGap);
        selectImage.Shown = toolTip.Shown = true;
    }
}
