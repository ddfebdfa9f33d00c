/// <summary>
/// A row of tabs, each with a page of its own. It keeps its choice from one appearance of its popup to the next.
/// </summary>
public sealed class TabGroup : Element
{
    private const float Gap = 8;

    private readonly List<(TabButton Button, Element Page)> _tabs = [];

    /// <summary>Raised with the tab's index, once its page is showing.</summary>
    public event Action<int>? Selected;

    public int SelectedTab { get; private set; }

    /// <summary>An empty row. Size and place it, add its tabs, and call <see cref="Reselect"/> at each appearance.</summary>
    public static TabGroup Create(Element parent, float width, float height = 110) =>
        parent.AddRect(nameof(TabGroup)).Sized(width, height).Entity.Add<TabGroup>();

    /// <summary>Adds a tab at the right. The tabs share the row's width equally.</summary>
    public TabButton Add(string name, string caption, string? icon, Element page)
    {
        var index = _tabs.Count;
        var tab = this.AddBareButton(name, () => OnTapSelected(index)).Stretch(Gap / 2, 0, Gap / 2, 0).Entity
            .Add(new TabButton(caption, icon));
        _tabs.Add((tab, page));
        for (var i = 0; i < _tabs.Count; i++)
        {
            var rect = _tabs[i].Button.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2((float)i / _tabs.Count, 0), new Vector2((i + 1f) / _tabs.Count, 1));
        }

        return tab;
    }

    public void Reselect() => OnTapSelected(SelectedTab);

    public void OnTapSelected(int index)
    {
        SelectedTab = index;
        Feedback.Button();
        for (var i = 0; i < _tabs.Count; i++)
        {
            _tabs[i].Button.SetSelected(i == index);
            _tabs[i].Page.Shown = i == index;
        }

        Selected?.Invoke(index);
    }
}
