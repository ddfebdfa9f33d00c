/// <summary>Pretends to try for a moment, says that there is no connection, and closes by itself.</summary>
public sealed partial class PopupNoInternet : UIPanel
{
    private const float DotsSeconds = 2;
    private const float DotSeconds = 0.5f;
    private const float OpenSeconds = 5;
    private static readonly string[] Dots = ["Loading.", "Loading..", "Loading..."];

    private Label loadingText = null!;
    private Rect body = null!;
    private int _dots;

    public static void Show() => Gui.NewPanel<PopupNoInternet>(UI_PANEL.PopupNoInternet).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PopupNoInternet;

    private void OnAppear()
    {
        // Comes first, so that dots left from an earlier showing can't run beside the new ones,
        // and so that it can't cancel what is scheduled below.
        CancelTimedCalls();
        OnAppear(OpenSeconds);
        (loadingText.Shown, body.Shown) = (true, false);
        loadingText.Text = Dots[_dots = 0];
        After(DotSeconds, ChangeText);
        After(DotsSeconds, ShowBody);
    }

    /// <summary>
    /// Schedules itself again each time, stepping through 0, 1, 2 and back to 0, until ShowBody
    /// cancels it.
    /// </summary>
    private void ChangeText()
    {
        _dots = (_dots + 1) % Dots.Length;
        loadingText.Text = Dots[_dots];
        After(DotSeconds, ChangeText);
    }

    private void ShowBody()
    {
        // Names only the dots, which would otherwise go on changing a hidden label.
        CancelTimedCalls(ChangeText);
        (loadingText.Shown, body.Shown) = (false, true);
    }
}
