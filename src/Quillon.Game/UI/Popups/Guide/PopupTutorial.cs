/// <summary>The guide: a tab for each chapter, whose pages turn with a swipe or with the arrows.</summary>
public sealed partial class PopupTutorial : UIPanel
{
    /// <summary>Two and a half pixels of a window at half the canvas's size.</summary>
    private const float SwipeDistance = 5;

    private readonly List<TutorialPage> _chapters = [];
    private TabGroup _tabs = null!;
    private Vector2? oldMousePos;

    public TutorialPage Page => _chapters[_tabs.SelectedTab];

    public static void Show() => Gui.NewPanel<PopupTutorial>(UI_PANEL.PopupTutorial).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PopupTutorial;

    protected override void OnFrame(float dt)
    {
        var pointer = World.Pointer;
        if (pointer.WasPressed)
        {
            // A click on a button that wobbles a little is no swipe.
            oldMousePos = IsOpen && World.Interface.PressableAt(pointer.Position) is null ? pointer.Position : null;
        }
        else if (pointer.WasReleased && oldMousePos is { } start)
        {
            oldMousePos = null;
            Swipe(pointer.Position.X - start.X);
        }
    }

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        oldMousePos = null;
        _tabs.Reselect();
    }

    private void Swipe(float distance)
    {
        if (distance < -SwipeDistance)
        {
            Page.RightToLeft();
        }
        else if (distance > SwipeDistance)
        {
            Page.LeftToRight();
        }
    }

    private void Previous()
    {
        Feedback.Button();
        Page.LeftToRight();
    }

    private void Next()
    {
        Feedback.Button();
        Page.RightToLeft();
    }
}
