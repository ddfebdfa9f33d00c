/*
 * Converts a table to a JSON tree and lays the tree out with its own rules. Write drives it:
 * ReadingOrder settles the order of members, then Lines, Inline and Format call one another down
 * the tree, Lines breaking after each item and Inline keeping items on one line. The text goes to
 * a temporary file, which then takes the place of the old one.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Quillon.Tools;

/// <summary>Writes a table as if by hand, one card or wave to a line, so that a diff shows only what changed.</summary>
internal static class TableFile
{
    private const string Indent = "  ";

    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new ReadingOrder(),
        NullValueHandling = NullValueHandling.Ignore,
        Converters = [new StringEnumConverter()],
    };

    public static void Write(string path, object table)
    {
        var members = JObject.FromObject(table, JsonSerializer.Create(Settings)).Properties();
        // The old file stays whole until the new text has been written in full; a failure while
        // writing touches only the temporary file beside it.
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, $"{{\n{Lines(members, Indent)}\n}}\n");
        File.Move(temporary, path, overwrite: true);
    }

    private static string Lines(IEnumerable<JToken> tokens, string indent) =>
        string.Join(",\n", tokens.Select(token => indent + Format(token, indent)));

    /// <summary>
    /// The indent is not used here but handed on, because a list of records inside an inlined
    /// record still breaks into lines of its own.
    /// </summary>
    private static string Inline(IEnumerable<JToken> tokens, string indent) =>
        string.Join(", ", tokens.Select(token => Format(token, indent)));

    /// <summary>
    /// Only an array whose first item is an object is spread over lines; an empty one has no first
    /// item and prints as []. Each such list goes one step deeper: cards stand at four spaces, and
    /// waves within a level at six. Floats are formatted apart because Json.NET would write 5 as
    /// 5.0.
    /// </summary>
    private static string Format(JToken token, string indent) => token switch
    {
        JProperty member => $"\"{member.Name}\": {Format(member.Value, indent)}",
        JObject record =>
            $"{{ {Inline(record.Properties().Where(member => !member.Value.Equals(JValue.CreateString(""))), indent)} }}",
        JArray { First: JObject } rows => $"[\n{Lines(rows, indent + Indent)}\n{indent}]",
        JArray values => $"[{Inline(values, indent)}]",
        JValue { Value: float number } => $"{number}",
        _ => token.ToString(Formatting.None),
    };

    /// <summary>A base class's members come first, so a card starts with its id; lists, which span lines, come last.</summary>
    private sealed class ReadingOrder : DefaultContractResolver
    {
        /// <summary>
        /// False sorts before true, so lists go last. A string is a sequence of char, a value type,
        /// and so does not count as a list. The sort is stable: members equal on both keys keep the
        /// order the base resolver gave them.
        /// </summary>
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
        [
            .. base.CreateProperties(type, memberSerialization)
                .OrderBy(property => property.PropertyType!.IsAssignableTo(typeof(IEnumerable<object>)))
                .ThenBy(property => Depth(property.DeclaringType)),
        ];

        /// <summary>
        /// Counts the steps up to the root: object is 1, a class directly under it 2 and a class
        /// derived from that 3, so inherited members get the smaller number.
        /// </summary>
        private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
    }
}
