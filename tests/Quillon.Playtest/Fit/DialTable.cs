using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillon.Playtest.Fit;

/// <summary>
/// The level table's text with some dials turned. Only the dial's number changes on its level's line, so the file keeps its
/// layout. A trial plays a copy of the content folder that holds the table as it stands.
/// </summary>
public sealed partial class DialTable : IDisposable
{
    private readonly string _text;
    private readonly string _scratch = Path.Combine(Path.GetTempPath(), $"quillon-fit-{Environment.ProcessId}");
    private readonly Dictionary<int, float> _turned = [];

    public DialTable(ContentFolder content)
    {
        _text = content.ReadText(LevelDesignData.File);
        Original = GameContent.Of(content).Levels;
        foreach (var file in Directory.GetFiles(content.Root, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_scratch, Path.GetRelativePath(content.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    public LevelDesignData Original { get; }

    public float this[int level]
    {
        get => _turned.TryGetValue(level, out var dial) ? dial : Original.GetLevelData(level)!.enemyLevel;
        set => _turned[level] = value;
    }

    public static float Rounded(float dial) => MathF.Max(1, MathF.Round(dial, 1));

    /// <summary>A content folder of its own whose table has this level at this dial, the rest as they stand.</summary>
    public ContentFolder With(int level, float dial)
    {
        File.WriteAllText(Path.Combine(_scratch, LevelDesignData.File), Text(level, dial));
        var folder = new ContentFolder(_scratch);
        _ = GameContent.Of(folder).Levels;
        return folder;
    }

    public string Text() => Text(0, 0);

    public void Dispose() => Directory.Delete(_scratch, recursive: true);

    private string Text(int trying, float dial) => LevelLine().Replace(_text, line =>
    {
        var level = int.Parse(line.Groups["level"].Value, CultureInfo.InvariantCulture);
        if (level != trying && !_turned.ContainsKey(level))
        {
            return line.Value;
        }

        var value = level == trying ? dial : this[level];
        return line.Groups["before"].Value + value.ToString("0.#", CultureInfo.InvariantCulture);
    });

    [GeneratedRegex("""(?<before>\{ "level": (?<level>\d+),[^\n]*?"enemyLevel": )(?<dial>[0-9.]+)""")]
    private static partial Regex LevelLine();
}
