/// <summary>The chests that have been won, a row for each tier.</summary>
public sealed partial class PopupTreasure : TabPopup
{
    /// <summary>
    /// Filled by Build in the order of ChestKind.All; Reload only refreshes the rows.
    /// </summary>
    private readonly List<TreasureElement> treasureElements = [];
    private Rect noTreasureText = null!;

    /// <summary>
    /// Use it only once the panel exists, as nothing here checks for null.
    /// </summary>
    public static PopupTreasure Instance => (PopupTreasure)Gui.GetPanel(UI_PANEL.PopupTreasure)!;

    public static void Show() => Gui.NewPanel<PopupTreasure>(UI_PANEL.PopupTreasure).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PopupTreasure;

    public void Reload()
    {
        noTreasureText.Shown = !GameManager.Instance.CheckTreasure();
        foreach (var row in treasureElements)
        {
            // All rows follow the one CheckTreasure answer, so a tier with nothing stored keeps
            // its row.
            row.Shown = !noTreasureText.Shown;
            row.SetData();
        }
    }

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        Reload();
    }
}
