/// <summary>
/// Tells the player, over every panel, that their progress cannot reach the disk and why, for as long as that lasts. It
/// takes no touch, so the buttons beneath it still work.
/// </summary>
public sealed class SaveNotice : Element
{
    // Narrow enough to leave the close buttons in the corners of the windows beneath it in view.
    private const float Width = 720;
    private const float Height = 190;
    private const float Gap = 12;
    private const float IconSide = 84;

    private Image _toast = null!;
    private Label _cause = null!;
    private string? _shown;

    protected override void OnCreate()
    {
        _toast = Rect.AddImage("panels/toast").Sized(Width, Height).At(Anchor.Top, 0, -(Kit.TopBarHeight + Gap + Height / 2));
        _toast.AddImage("icons/warning").Sized(IconSide).At(Anchor.Left, 74, 0);
        _toast.AddLabel("Your progress is not being saved", 34).Aligned(TextAlign.Left).Stretch(132, 24, 30, 114);
        _cause = _toast.AddLabel("", 27).Aligned(TextAlign.Left).Stretch(132, 78, 30, 20);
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
