/// <summary>
/// Makes each panel the first time it is asked for, and stacks them: one screen at a time, popups newest on top.
/// </summary>
public sealed class GUIManager : Singleton<GUIManager>
{
    private readonly Dictionary<UI_PANEL, UIPanel> initiedPanels = [];
    private readonly List<UIPanel> showingPopups = [];
    private UIPanel? _currentScreen;

    public Canvas LayerScreen { get; private set; } = null!;
    public Canvas LayerPopup { get; private set; } = null!;

    /// <summary>Over everything: toasts, flying rewards and the word that saving fails.</summary>
    public Canvas LayerNotify { get; private set; } = null!;

    public LoadingUI LoadingUI { get; private set; } = null!;

    /// <summary>Popups that wait until no other is showing.</summary>
    public Queue<Action> QueuePopup { get; } = new();

    public UIPanel? GetCurrentScreen() => _currentScreen;

    public UIPanel? GetTopPopup() => showingPopups.LastOrDefault();

    /// <summary>The panel, if it has ever been shown.</summary>
    public UIPanel? GetPanel(UI_PANEL id) => initiedPanels.GetValueOrDefault(id);

    /// <summary>Brings a panel to the top of its layer. Its appearance is the caller's next step.</summary>
    public T NewPanel<T>(UI_PANEL id) where T : UIPanel
    {
        var isPopup = GameHelper.GetPanelType(id.ToString()) == PANEL_TYPE.POPUP;
        if (!initiedPanels.TryGetValue(id, out var panel))
        {
            var layer = isPopup ? LayerPopup : LayerScreen;
            initiedPanels[id] = panel = PanelInstance.GetPrefab(id).Build(layer.Entity).Get<UIPanel>();
        }

        if (isPopup)
        {
            showingPopups.Remove(panel);
            showingPopups.Add(panel);
        }
        else
        {
            _currentScreen?.Close(dismiss: false);
            _currentScreen = panel;
        }

        panel.Entity.MoveToFront();
        panel.Shown = true;
        return (T)panel;
    }

    public void Dismiss(UIPanel panel) => showingPopups.Remove(panel);

    public void CheckPopupQueue()
    {
        if (showingPopups.Count == 0 && QueuePopup.TryDequeue(out var show))
        {
            show();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LayerScreen = Canvas.Create(nameof(LayerScreen), order: 0, Entity);
        LayerPopup = Canvas.Create(nameof(LayerPopup), order: 1, Entity);
        LayerNotify = Canvas.Create(nameof(LayerNotify), order: 2, Entity);
        LayerNotify.AddRect(nameof(NotificationContainer)).Stretch().Entity.Add<NotificationContainer>();
        LayerNotify.AddRect(nameof(SaveNotice)).Stretch().Entity.Add<SaveNotice>();
        Canvas.Create(nameof(Curtain), order: 3, Entity).Entity.Add<Curtain>();
        LoadingUI = Canvas.Create(nameof(LoadingUI), order: 4, Entity).Entity.Add<LoadingUI>();
    }
}
