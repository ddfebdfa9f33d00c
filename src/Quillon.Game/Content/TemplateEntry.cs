/*
 * Turns one template's JSON into a maker of components. The constructor reads the values, finds
 * the class and matches each key to a field, so a wrong name fails at once; a wrong value fails
 * only when MakeComponent converts it. As gives out the template, whose callback adds a fresh
 * component to an entity.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillon.Scripts.Content;

/// <summary>One authored template: a component class, and values for its public fields.</summary>
internal sealed class TemplateEntry
{
    private static readonly ILookup<string, Type> GameClasses = ComponentsOf(typeof(TemplateEntry).Assembly);

    private readonly Template _template;
    private readonly Type _class;
    private readonly (FieldInfo Field, JToken Value)[] _values;
    private readonly JsonSerializerSettings _settings;

    /// <param name="assembly">Where else to look for a class that the game itself lacks.</param>
    public TemplateEntry(ContentFolder content, string name, Assembly assembly)
    {
        // This comes first because Error takes the template's name from it.
        _template = new Template(name, entity => entity.Add(MakeComponent()));
        _settings = ContentFolder.StrictJson(new TemplateConverter(content), new Vector3Converter(), new ColorConverter());
        // Without this, Json.NET would add to a list that an object's constructor has already
        // filled, instead of replacing it.
        _settings.ObjectCreationHandling = ObjectCreationHandling.Replace;

        var values = TemplateSource.Read(content, name);
        // Removing the class keeps it from being looked up as a field below. The class must be
        // known before FieldNamed can search it.
        _class = values.Remove(TemplateSource.Class, out var written)
            ? ClassNamed($"{written}", assembly)
            : throw Error("it has no class");
        _values = [.. values.Select(pair => (FieldNamed(pair.Key), pair.Value))];
    }

    public Template<T> As<T>() where T : Component =>
        _class.IsAssignableTo(typeof(T)) ? _template.As<T>() : throw Error($"a {_class.Name} is not a {typeof(T).Name}");

    // The values are read anew each time, so that no two components share a list or a record that one of them might change.
    public Component MakeComponent()
    {
        var component = (Component)Activator.CreateInstance(_class)!;
        var serializer = JsonSerializer.Create(_settings);
        foreach (var (field, value) in _values)
        {
            // A conversion error is thrown again with the template and field named; other
            // exceptions pass through unchanged.
            try
            {
                field.SetValue(component, serializer.Deserialize(value.CreateReader(), field.FieldType));
            }
            catch (Exception exception) when (exception is JsonException or ContentException)
            {
                throw Error($"{field.Name}: {exception.Message}");
            }
        }

        return component;
    }

    /// <summary>
    /// Keyed by the bare class name, so classes in different namespaces can share a key; ClassNamed
    /// refuses such a name. Abstract classes are left out because they cannot be created.
    /// </summary>
    private static ILookup<string, Type> ComponentsOf(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Component)))
        .ToLookup(type => type.Name);

    /// <summary>
    /// The other assembly is searched only when the game has no class of that name, so a game class
    /// wins over a namesake there. An unknown name gives an empty list, not an exception.
    /// </summary>
    private Type ClassNamed(string name, Assembly assembly) =>
        (GameClasses.Contains(name) ? GameClasses : ComponentsOf(assembly))[name].ToList() switch
        {
            [var only] => only,
            [] => throw Error($"there is no component class '{name}'"),
            _ => throw Error($"more than one component class is called '{name}'"),
        };

    /// <summary>
    /// The match is case-sensitive, and properties, static fields and non-public fields are not
    /// found.
    /// </summary>
    private FieldInfo FieldNamed(string name) =>
        _class.GetField(name, BindingFlags.Public | BindingFlags.Instance)
        ?? throw Error($"{_class.Name} has no public field '{name}'");

    private ContentException Error(string problem) => TemplateSource.Error(_template.Name, problem);
}
