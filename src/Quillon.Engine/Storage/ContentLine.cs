/*
 * Splits one line of text at white space into words, read by position, and name=value options,
 * read by name, and converts either on request. The constructor checks nothing: a missing word or
 * malformed value surfaces only when a reader asks for it, and an unknown option only when Allow
 * is called. These failures go through Error, which adds the file and line number.
 */
using System.Globalization;

namespace Quillon.Engine.Storage;

/// <summary>One line of a word-based content file: words by position, and <c>name=value</c> options among them.</summary>
public sealed class ContentLine
{
    private readonly string _file;
    private readonly int _number;
    private readonly string[] _words;
    private readonly ILookup<string, string> _options;

    public ContentLine(string file, int number, string text)
    {
        (_file, _number) = (file, number);
        var tokens = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        _words = Array.FindAll(tokens, token => !token.Contains('='));
        // Splits at the first '=' only, so a=b=c gives the name a and the value b=c; a plain word
        // yields one part and is dropped here.
        _options = tokens.Select(token => token.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToLookup(pair => pair[0], pair => pair[1]);
    }

    public int Count => _words.Length;

    public string this[int index] => index < Count ? _words[index] : throw Error($"'{_words[0]}' needs more after it");

    public IEnumerable<string> From(int index) => _words.Skip(index);

    public float Number(int index) => ToNumber(this[index]);

    public Vector3 Vector(int index) => new(Number(index), Number(index + 1), Number(index + 2));

    /// <summary>
    /// Of a name given twice the last value counts; an absent name gives null, which lets the
    /// methods below use their fallback.
    /// </summary>
    public string? Option(string name) => _options[name].LastOrDefault();

    public float NumberOption(string name, float fallback) => Option(name) is { } text ? ToNumber(text) : fallback;

    /// <summary>
    /// Only an absent option takes the fallback: size=2 gives (2, 2, 2), size=1,2 gives (1, 2, 0),
    /// and a malformed value throws.
    /// </summary>
    public Vector3 VectorOption(string name, Vector3 fallback) => Option(name) is { } text ? ToVector(text.Split(',')) : fallback;

    /// <summary>Refuses any option but these, so that a misspelling does not pass unseen.</summary>
    public void Allow(params string[] options)
    {
        if (_options.FirstOrDefault(option => !options.Contains(option.Key)) is { } unknown)
        {
            throw Error($"unknown option '{unknown.Key}'");
        }
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal sign whatever the machine's language.
    /// </summary>
    public float ToNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"'{text}' is not a number");

    /// <summary>One number stands for all three; two leave the third at 0.</summary>
    public Vector3 ToVector(IReadOnlyList<string> texts) => texts switch
    {
        [var all] => new Vector3(ToNumber(all)),
        [var x, var y] => new Vector3(ToNumber(x), ToNumber(y), 0),
        [var x, var y, var z] => new Vector3(ToNumber(x), ToNumber(y), ToNumber(z)),
        _ => throw Error("expected one to three numbers"),
    };

    public T ToEnum<T>(string text) where T : struct, Enum => Enum.TryParse<T>(text, ignoreCase: true, out var value)
        ? value
        : throw Error($"'{text}' is not a {typeof(T).Name.ToLowerInvariant()}");

    public Color ToColor(string text) => Color.TryParse(text) ?? throw Error($"'{text}' is not a colour");

    public ContentException Error(string problem) => new(_file, $"line {_number}: {problem}");
}
