/// <summary>
/// The pages that greet a new player. A click anywhere turns one, once it has been up for long enough to be seen.
/// </summary>
public sealed partial class PopupTutorialFirst : UIPanel
{
    private const float LookSeconds = 0.8f;

    private TutorialPage page = null!;
    private Button _next = null!;

    public static void Show() => Gui.NewPanel<PopupTutorialFirst>(UI_PANEL.PopupTutorialFirst).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PopupTutorialFirst;

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        HoldPage();
    }

    private void Next()
    {
        if (page.IsAtLast)
        {
            Close();
            return;
        }

        Feedback.Button();
        page.RightToLeft();
        HoldPage();
    }

    private void HoldPage()
    {
        _next.Caption().Text = page.IsAtLast ? "Let's go!" : "Next";
        _next.Interactable = false;
        After(LookSeconds, () => _next.Interactable = true);
    }
}
