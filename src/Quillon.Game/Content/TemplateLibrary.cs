using System.Reflection;

namespace Quillon.Scripts.Content;

/// <summary>The templates: <c>enemies/bat/tier2</c> is the entry "tier2" of <c>content/templates/enemies/bat.json</c>.</summary>
public static class TemplateLibrary
{
    /// <summary>One name is one pool, whichever of its classes it is asked for as.</summary>
    public static Template<T> Load<T>(ContentFolder content, string name) where T : Component =>
        content.Load(name, static (content, name) => Entry(content, name, typeof(T).Assembly).As<T>());

    public static Template<T> Load<T>(string name) where T : Component => Load<T>(World.Current.Content, name);

    /// <summary>Reads every entry to its last value, so that a bad one is found before a battle needs it.</summary>
    public static void CheckAll(ContentFolder content)
    {
        // An entry without a class is only there to be a base.
        var names = TemplateSource.Names(content);
        foreach (var name in names.Where(name => TemplateSource.Read(content, name).ContainsKey(TemplateSource.Class)))
        {
            Entry(content, name, typeof(TemplateLibrary).Assembly).MakeComponent();
        }
    }

    private static TemplateEntry Entry(ContentFolder content, string name, Assembly assembly) =>
        content.Load(name, (content, name) => new TemplateEntry(content, name, assembly));
}
