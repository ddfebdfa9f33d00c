/// <summary>A message that rises for as long as it is told to, and closes by itself.</summary>
public sealed partial class PopupWarning : UIPanel
{
    private const float Rise = 200;

    private Label MessageText = null!;
    private Rect rectTransform = null!;

    protected override bool IsModal => false;

    public static void Show(string message, float duration) =>
        Gui.NewPanel<PopupWarning>(UI_PANEL.PopupWarning).OnAppear(message, duration);

    public override UI_PANEL GetID() => UI_PANEL.PopupWarning;

    private void OnAppear(string message, float duration)
    {
        OnAppear(duration);
        MessageText.Text = message;
        rectTransform.KillTweens();
        rectTransform.At(0, 0).TweenY(Rise, duration);
    }
}
