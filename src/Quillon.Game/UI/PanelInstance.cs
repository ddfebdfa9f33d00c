/// <summary>The registry of panels: every class of panel in the game, by the id that it answers to.</summary>
public static class PanelInstance
{
    private static readonly Dictionary<UI_PANEL, Type> Instances = typeof(UIPanel).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UIPanel)) && !type.IsAbstract)
        .ToDictionary(type => New(type).GetID());

    public static IEnumerable<UI_PANEL> Ids => Instances.Keys;

    public static Template<UIPanel> GetPrefab(UI_PANEL id) => Instances.TryGetValue(id, out var type)
        ? new Template<UIPanel>(id.ToString(), entity => entity.Add(New(type)))
        : throw new InvalidOperationException($"No panel answers to {id}.");

    private static UIPanel New(Type type) => (UIPanel)Activator.CreateInstance(type)!;
}
