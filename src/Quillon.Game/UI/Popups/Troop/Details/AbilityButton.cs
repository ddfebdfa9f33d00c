/// <summary>One of a captain's abilities. A tap tells of it, until the next press anywhere else.</summary>
public sealed class AbilityButton : Element
{
    private const float Side = 140;
    private static readonly Vector2 TipOffset = new(125.5f, 30);

    private Image iconImage = null!;
    private Image selectImage = null!;
    private Image toolTip = null!;
    private Label tipText = null!;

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

    /// <summary>The tip leans towards the middle of the popup, so that it stays on the screen.</summary>
    public void SetData(string icon, string tip, bool isLeft)
    {
        (iconImage.Sprite, tipText.Text) = (icon, tip);
        toolTip.At(Anchor.Top, isLeft ? TipOffset.X : -TipOffset.X, TipOffset.Y);
        tipText.Align = isLeft ? TextAlign.Left : TextAlign.Right;
    }

    protected override void OnFrame(float dt)
    {
        if (toolTip.Shown && toolTip.Rect.IsPressedOutside)
        {
            selectImage.Shown = toolTip.Shown = false;
        }
    }

    private void OnChooseData() => selectImage.Shown = toolTip.Shown = true;
}
