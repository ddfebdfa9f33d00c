using System.Globalization;
using System.Reflection;

namespace Quillon.Tests.Support;

/// <summary>
/// Everything the interface shows and holds just now, one line for each value of each live element: every public value of
/// the widgets, and every plain field of the game's own components, so that a value that nobody thought to list is still
/// in it.
/// </summary>
public static class InterfaceState
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <param name="drawn">Entities whose texts and pictures are drawn by chance, and left out; their other values stay.</param>
    public static List<string> Of(World world, Func<Entity, bool> drawn)
    {
        var lines = new List<string> { $"time scale {world.Time.Scale}" };
        foreach (var canvas in world.Interface.Canvases)
        {
            Walk(canvas.Entity, $"{canvas.Order}", byChance: false, drawn, lines);
        }

        return lines;
    }

    /// <summary>The lines that one state has and the other lacks, for a message that says what differs.</summary>
    public static string Difference(List<string> before, List<string> after) => string.Join("\n",
        before.Except(after).Select(line => $"- {line}").Concat(after.Except(before).Select(line => $"+ {line}")).Take(200));

    private static void Walk(Entity entity, string path, bool byChance, Func<Entity, bool> drawn, List<string> lines)
    {
        // Nothing of a faded group shows, whatever it holds.
        if (!entity.IsLive || entity.Find<Group>() is { Alpha: 0 })
        {
            return;
        }

        byChance |= drawn(entity);
        foreach (var component in entity.FindBelow<Component>().TakeWhile(component => component.Entity == entity))
        {
            foreach (var (name, value) in Values(component, byChance))
            {
                lines.Add($"{path} {component.GetType().Name}.{name} = {value}");
            }
        }

        for (var i = 0; i < entity.Children.Count; i++)
        {
            Walk(entity.Children[i], $"{path}/{entity.Children[i].Name}#{i}", byChance, drawn, lines);
        }
    }

    private static IEnumerable<(string Name, string Value)> Values(Component component, bool byChance)
    {
        var type = component.GetType();
        var widget = type.Assembly == typeof(Element).Assembly;
        var values = widget
            ? type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
                .Where(property => property.GetIndexParameters().Length == 0)
                .Select(property =>
                    (property.Name, property.PropertyType, Read: (Func<object?>)(() => property.GetValue(component))))
            : HierarchyOf(type).SelectMany(level => level.GetFields(Instance | BindingFlags.DeclaredOnly))
                .Select(field => (field.Name, field.FieldType, Read: (Func<object?>)(() => field.GetValue(component))));
        foreach (var (name, kind, read) in values)
        {
            var pictured = name is nameof(Label.Text) or nameof(Image.Sprite) or nameof(Label.Icon);
            if (IsPlain(kind) && !(byChance && pictured))
            {
                yield return (name, Format(read()));
            }
        }
    }

    private static IEnumerable<Type> HierarchyOf(Type type)
    {
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            yield return level;
        }
    }

    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string)
        || type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Color);

    private static string Format(object? value) => value switch
    {
        float number => Format(number),
        Vector2 vector => $"({Format(vector.X)}, {Format(vector.Y)})",
        Vector3 vector => $"({Format(vector.X)}, {Format(vector.Y)}, {Format(vector.Z)})",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null",
    };

    // Rounded, so that two sums of the same steps in another order still agree, and -0 is 0.
    private static string Format(float number) =>
        number.ToString("0.##", CultureInfo.InvariantCulture) is var text && text == "-0" ? "0" : text;
}
