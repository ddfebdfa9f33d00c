/*
 * Converters that let content JSON give vectors, colours and templates in a short form. The shared
 * base turns writing off, so each subclass only says which types it takes and how to read them.
 * Malformed vectors and colours raise a JsonException.
 */
using System.Reflection;
using Newtonsoft.Json;

namespace Quillon.Scripts.Content;

/// <summary>Reads a value that content writes in a short form. The game never writes one back.</summary>
internal abstract class ShortFormConverter : JsonConverter
{
    public sealed override bool CanWrite => false;

    public sealed override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}

/// <summary>Reads <c>[x, y, z]</c>.</summary>
internal sealed class Vector3Converter : ShortFormConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Vector3) || objectType == typeof(Vector3?);

    /// <summary>
    /// The pattern needs exactly three numbers, so [1, 2] throws, and so does null, even where the
    /// target is Vector3?.
    /// </summary>
    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        serializer.Deserialize<float[]>(reader) is [var x, var y, var z]
            ? new Vector3(x, y, z)
            : throw new JsonException("expected [x, y, z]");
}

/// <summary>Reads <c>"#RRGGBB"</c> or <c>"#RRGGBBAA"</c>.</summary>
internal sealed class ColorConverter : ShortFormConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Color) || objectType == typeof(Color?);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        Color.TryParse($"{reader.Value}") ?? throw new JsonException($"'{reader.Value}' is not a colour");
}

/// <summary>Reads a template by its full name.</summary>
internal sealed class TemplateConverter(ContentFolder content) : ShortFormConverter
{
    /// <summary>
    /// The type argument is known only at run time, hence reflection. The parameter types pick the
    /// overload, so a change to that signature compiles but breaks reading.
    /// </summary>
    private static readonly MethodInfo Load =
        typeof(TemplateLibrary).GetMethod(nameof(TemplateLibrary.Load), [typeof(ContentFolder), typeof(string)])!;

    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(Template));

    /// <summary>
    /// A Template&lt;T&gt; property loads with its own T, and a plain Template falls back to
    /// Component. A null name gives null. DoNotWrapExceptions lets a loading failure surface as
    /// itself, not inside a TargetInvocationException.
    /// </summary>
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        serializer.Deserialize<string>(reader) is { } name
            ? Load.MakeGenericMethod(objectType.GenericTypeArguments.FirstOrDefault(typeof(Component)))
                .Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, [content, name], culture: null)
            : null;
}
