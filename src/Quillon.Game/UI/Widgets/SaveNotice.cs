/// <summary>
/// Tells the player, over every panel, that their progress cannot reach the disk and why, for as long as that lasts. It
/// takes no touch, so the buttons beneath it still work.
/// </summary>
public sealed class SaveNotice : Element
{
    private const float Width = 1000;
    private const float Height = 200;
    private const float Gap = 12;
    private const float IconSide = 104;

    private Image _toast = null!;
    private Label _cause = null!;
    private string? _shown;

    protected override void OnCreate()
    {
        _toast = Rect.AddImage("panels/toast").Sized(Width, Height).At(Anchor.Top, 0, -(Kit.TopBarHeight + Gap + Height / 2));
        _toast.AddImage("icons/warning").Sized(IconSide).At(Anchor.Left, 90, 0);
        _toast.AddLabel("Your progress is not being saved", 42).Aligned(TextAlign.Left).Stretch(165, 22, 40, 110);
        _cause = _toast.AddLabel("", 30).Aligned(TextAlign.Left).Stretch(165, 84, 40, 18);
        _cause.Wraps = true;
        _toast.Shown = false;
    }

    protected override void OnFrame(float dt)
    {
        var trouble = World.Current.Preferences.Trouble;
        if (trouble == _shown)
        {
            return;
        }

        _shown = trouble;
        _toast.Shown = trouble is not null;
        _cause.Text = $"{char.ToUpperInvariant(trouble?[0] ?? ' ')}{trouble?[1..]}. Play goes on, and every change tries again.";
    }
}
