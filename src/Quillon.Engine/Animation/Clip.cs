namespace Quillon.Engine.Animation;

/// <summary>A named moment of a clip, at a fraction of its length.</summary>
public readonly record struct ClipEvent(string Name, float At)
{
    /// <summary>An event named "End..." is waited for by somebody, so it is raised even when its clip is cut short.</summary>
    public bool IsClosing => Name.StartsWith("End", StringComparison.Ordinal);
}

/// <summary>Keyframes and events. Times are fractions of the length, so one clip serves at any speed.</summary>
public sealed record Clip(string Name, float Seconds, bool HoldsLastFrame, Track[] Tracks, ClipEvent[] Events)
{
    /// <summary>Finds <c>file/clip</c> under <c>content/clips</c>.</summary>
    public static Clip? Find(ContentFolder content, string name)
    {
        var split = name.LastIndexOf('/');
        var path = $"clips/{name[..Math.Max(0, split)]}.clips";
        var clips = content.Load(path, static (content, file) => ReadAll(content.ReadLines(file)));
        return clips.Find(clip => clip.Name == name[(split + 1)..]);
    }

    /// <summary>Reads a run of <c>clip</c> lines, each followed by its tracks and events.</summary>
    internal static List<Clip> ReadAll(IEnumerable<ContentLine> lines)
    {
        var clips = new List<Clip>();
        foreach (var line in lines)
        {
            if (line[0] == "clip")
            {
                clips.Add(new Clip(line[1], line.Number(2), line.From(3).Contains("hold"), [], []));
                continue;
            }

            var clip = clips.LastOrDefault() ?? throw line.Error("expected 'clip'");
            clips[^1] = line[0] == "event"
                ? clip with { Events = [.. clip.Events, new ClipEvent(line[1], line.Number(2))] }
                : clip with { Tracks = [.. clip.Tracks, Track.Read(line)] };
        }

        return clips;
    }
}
