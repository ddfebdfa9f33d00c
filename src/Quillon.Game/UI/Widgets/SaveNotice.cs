/// <summary>
/// Tells the player, over every panel, that their progress cannot reach the disk and why, for as long as that lasts; and,
/// for a while after the start, that a saved game could not be read and where it is kept. It takes no touch, so the
/// buttons beneath it still work.
/// </summary>
public sealed class SaveNotice : Element
{
    // Narrow enough to leave the close buttons in the corners of the windows beneath it in view.
    private const float Width = 720;
    private const float Height = 200;
    private const float LostHeight = 262;
    private const float Gap = 12;
    private const float IconSide = 84;

    /// <summary>Long enough to read twice, at the start of a new game that nobody asked for.</summary>
    private const float LostSeconds = 20;

    private const string TriesAgain = "Play goes on, and every change tries again.";
    private const string OnlyTheOtherSaves = "Only that copy saves your progress: close this one, and start the game again.";

    private Image _toast = null!;
    private Label _cause = null!;
    private Image _lost = null!;
    private Label _where = null!;
    private string? _shown;
    private float _lostLeft = LostSeconds;

    protected override void OnCreate()
    {
        _toast = AddToast("Your progress is not being saved", Height, out _cause);
        _toast.Shown = false;
        _lost = AddToast("Your saved game could not be read", LostHeight, out _where);
        _lost.Shown = false;
    }

    protected override void OnFrame(float dt)
    {
        ShowLost(dt);

        var trouble = World.Current.Preferences.Trouble;
        if (trouble == _shown)
        {
            return;
        }

        _shown = trouble;
        _toast.Shown = trouble is not null;
        var next = trouble == SaveTrouble.FolderInUse ? OnlyTheOtherSaves : TriesAgain;
        _cause.Text = $"{char.ToUpperInvariant(trouble?[0] ?? ' ')}{trouble?[1..]}. {next}";
        Place();
    }

    // Once, from the first frame after the profile was loaded.
    private void ShowLost(float dt)
    {
        if (Database.Lost is not { } lost || _lostLeft <= 0)
        {
            return;
        }

        if (!_lost.Shown)
        {
            (_lost.Shown, _where.Text) = (true, $"A new game has begun. {lost}");
            Place();
        }

        if ((_lostLeft -= dt) <= 0)
        {
            _lost.Shown = false;
            Place();
        }
    }

    private Image AddToast(string heading, float height, out Label body)
    {
        var toast = Rect.AddImage("panels/toast").Sized(Width, height);
        toast.AddImage("icons/warning").Sized(IconSide).At(Anchor.Left, 74, 0);
        toast.AddLabel(heading, 34).Aligned(TextAlign.Left).Stretch(132, 24, 30, height - 76);
        body = toast.AddLabel("", 28).Aligned(TextAlign.Left).Stretch(132, 78, 30, 20);
        body.Wraps = true;
        return toast;
    }

    // The toasts that are up stand one under the other, below the counters.
    private void Place()
    {
        var top = Kit.TopBarHeight + Gap;
        foreach (var toast in new[] { _toast, _lost }.Where(toast => toast.Shown))
        {
            toast.At(Anchor.Top, 0, -(top + toast.Rect.Size.Y / 2));
            top += toast.Rect.Size.Y + Gap;
        }
    }
}
