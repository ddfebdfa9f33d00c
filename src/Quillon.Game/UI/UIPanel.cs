/// <summary>
/// A screen or popup. Each is made once and shown many times. Its logic is in one file and its layout, <see cref="Build"/>,
/// in another beside it.
/// </summary>
public abstract partial class UIPanel : Element
{
    private readonly Action _timedClose;

    protected UIPanel() => _timedClose = Close;

    /// <summary>From its appearance until it starts to close.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The full-screen rect that the layout goes into, and that the animations move.</summary>
    public Rect Root { get; private set; } = null!;

    protected Group RootGraphic { get; private set; } = null!;

    /// <summary>A modal panel dims everything under it, and keeps the pointer from it.</summary>
    protected virtual bool IsModal => GameHelper.GetPanelType(GetID().ToString()) == PANEL_TYPE.POPUP;

    /// <summary>A modal panel that pays or charges leaves the home screen's counters bright, though still out of reach.</summary>
    protected virtual bool ShowsCounters => false;

    protected static GUIManager Gui => GUIManager.Instance;

    protected static GameData Data => GameManager.Instance.Data;

    public abstract UI_PANEL GetID();

    /// <summary>Closes with the click and the buzz of a button.</summary>
    public virtual void Close()
    {
        Feedback.Button();
        Close(dismiss: true);
    }

    public void Close(bool dismiss)
    {
        if (IsOpen)
        {
            // Still in the pointer's way while it fades, so that the second half of a double click lands on nothing.
            IsOpen = RootGraphic.Interactable = false;
            CancelTimedCalls();
            OnDisappear();
            AnimOut();
        }

        if (dismiss)
        {
            Gui.Dismiss(this);
        }

        Gui.CheckPopupQueue();
    }

    /// <summary>Makes the panel's widgets under <see cref="Root"/>, and chooses its animations.</summary>
    protected abstract void Build();

    /// <summary>The start of every panel's own appearance. With a timer above 0, it closes by itself.</summary>
    protected void OnAppear(float dismissTimer)
    {
        IsOpen = RootGraphic.Interactable = true;
        AnimIn();
        if (dismissTimer > 0)
        {
            ScheduleClose(dismissTimer);
        }
    }

    /// <summary>Runs once for each appearance, when the panel starts to close by whatever way.</summary>
    protected virtual void OnDisappear() { }

    protected void ScheduleClose(float timer)
    {
        CancelTimedCalls(_timedClose);
        After(timer, _timedClose);
    }

    protected sealed override void OnCreate()
    {
        Entity.Add<Rect>().Stretch();
        RootGraphic = Entity.Add<Group>();
        if (IsModal && ShowsCounters)
        {
            this.AddScrim().Tinted(Color.Clear);
            this.AddScrim().Stretch(0, Kit.TopBarHeight, 0, 0);
        }
        else if (IsModal)
        {
            this.AddScrim();
        }

        Root = Rect.Create(nameof(Root), this).Stretch();
        Build();
    }

    private void Hide() => Shown = false;
}
