namespace Quillon.Scripts.Content;

/// <summary>What the first-run pages and the guide teach. A lesson's picture is the cut-out <c>guide/NAME</c>.</summary>
public sealed record GuideData
{
    public const string File = "tables/guide.json";

    public IReadOnlyList<string> FirstRun { get; init; } = [];
    public IReadOnlyList<Chapter> Chapters { get; init; } = [];
    public IReadOnlyDictionary<string, Lesson> Lessons { get; init; } = new Dictionary<string, Lesson>();

    public Lesson GetLesson(string name) =>
        Lessons.GetValueOrDefault(name) ?? throw new ContentException(File, $"there is no lesson '{name}'");

    public sealed record Chapter(string Name, string Icon, IReadOnlyList<string> Lessons);

    public sealed record Lesson(string Title, string Text);
}
