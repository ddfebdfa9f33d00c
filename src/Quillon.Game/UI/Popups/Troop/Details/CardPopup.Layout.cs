public abstract partial class CardPopup
{
    protected const float ColumnWidth = 840;

    private const float TopMargin = 84;
    private const float BottomMargin = 66;

    private Image _window = null!;
    private Label nameUnit = null!;
    private Label description = null!;
    private Layout _column = null!;
    private Layout _rows = null!;
    private Layout _buttons = null!;
    private Label _lockedHint = null!;

    protected CardStage Stage { get; private set; } = null!;

    /// <summary>The attribute rows, with their numbers.</summary>
    protected Rect Rows => _rows.Rect;

    protected sealed override void Build()
    {
        Pops();
        _window = Root.AddWindow("", 960, height: 0, Close, out nameUnit).At(0, -30);
        _column = AddColumn(_window, spacing: 16).At(Anchor.Top, 0, -TopMargin);
        _column.Rect.Pivot = Anchor.Top;
        Stage = CardStage.Create(_column, ColumnWidth);
        description = _column.AddText("", 34).Sized(ColumnWidth - 40, 96);
        _rows = AddColumn(_column, spacing: 8);
        BuildDetails(_column);

        _buttons = _column.AddLayout(spacing: 24).Sized(ColumnWidth, 140);
        _lockedHint = _buttons.AddImage("panels/toast").Sized(ColumnWidth, 110).AddLabel("", 36, "icons/lock").Stretch(24);
        BuildButtons();
    }

    /// <summary>Puts the card on the stage, and adds to the column whatever belongs under the attribute rows.</summary>
    protected abstract void BuildDetails(Layout column);

    protected abstract void BuildButtons();

    protected Button AddAction(string name, ButtonStyle style, Action click, string? icon = null) =>
        _buttons.AddButton(name, style, name, click, icon).Sized(404, 136);

    /// <summary>Tells, in place of the buttons, how a card that is not owned can be had. Null for one that is owned.</summary>
    protected void ShowLocked(string? hint) =>
        (_lockedHint.Text, _lockedHint.Entity.Parent!.Active) = (hint ?? "", hint is not null);

    private static Layout AddColumn(Element parent, float spacing)
    {
        var column = parent.AddLayout(spacing, columns: 1).Sized(ColumnWidth, 0);
        column.FitsHeight = true;
        return column;
    }

    private void FitWindow()
    {
        _rows.Arrange();
        _column.Arrange();
        _window.Sized(_window.Rect.Size.X, TopMargin + _column.Rect.Size.Y + BottomMargin);
    }
}
