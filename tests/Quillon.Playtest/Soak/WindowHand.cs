using System.Text.RegularExpressions;

namespace Quillon.Playtest.Soak;

/// <summary>
/// The mouse and the eyes of a player at the real window. Points are canvas units, as the game lays itself out: 1080 by
/// 1920, from the centre, y up.
/// </summary>
public sealed partial class WindowHand(VirtualScreen screen, string window)
{
    private const int CanvasHeight = 1920;
    private static readonly TimeSpan DragStep = TimeSpan.FromMilliseconds(80);

    public void Click(Vector2 at, double secondsAfter = 0.8)
    {
        MoveTo(at);
        screen.Run("xdotool", "click", "1");
        Thread.Sleep(TimeSpan.FromSeconds(secondsAfter));
    }

    /// <summary>Holds the button down along the points.</summary>
    public void Drag(params ReadOnlySpan<Vector2> path)
    {
        MoveTo(path[0]);
        screen.Run("xdotool", "mousedown", "1");
        foreach (var at in path)
        {
            MoveTo(at);
            Thread.Sleep(DragStep);
        }

        screen.Run("xdotool", "mouseup", "1");
    }

    /// <summary>
    /// The colours of the window at some points, all from one picture of it, as red, green and blue from 0 to 255; null
    /// where it cannot be seen.
    /// </summary>
    public (int R, int G, int B)?[] ColoursAt(params Vector2[] points)
    {
        var pixels = string.Join(@"\n", points.Select(ToWindow).Select(at => $"%[pixel:p{{{at.X},{at.Y}}}]"));
        var (ok, output) = screen.Run("bash", "-c", $"xwd -silent -id {window} | convert xwd:- -format '{pixels}' info:-");
        var lines = output.Split('\n');
        return [.. points.Index().Select(point => ok && point.Index < lines.Length ? Parsed(lines[point.Index]) : null)];
    }

    public void Photograph(string path) => screen.Run("bash", "-c", $"xwd -silent -id {window} | convert xwd:- '{path}'");

    private void MoveTo(Vector2 at)
    {
        var (x, y) = ToWindow(at);
        screen.Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}");
    }

    // The picture is letterboxed to the canvas's shape, in the middle of the window.
    private (int X, int Y) ToWindow(Vector2 at)
    {
        var (width, height) = Size();
        var picture = height * 9 < width * 16 ? height : width * 16 / 9;
        return (width / 2 + (int)(at.X * picture / CanvasHeight), height / 2 - (int)(at.Y * picture / CanvasHeight));
    }

    private (int Width, int Height) Size()
    {
        var (ok, output) = screen.Run("xdotool", "getwindowgeometry", "--shell", window);
        if (!ok)
        {
            throw new SoakFailure("the window went away");
        }

        int Field(string name) => int.Parse(Regex.Match(output, $"^{name}=(\\d+)", RegexOptions.Multiline).Groups[1].Value);
        return (Field("WIDTH"), Field("HEIGHT"));
    }

    private static (int R, int G, int B)? Parsed(string colour) => Colour().Match(colour) is { Success: true } match
        ? (int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value), int.Parse(match.Groups[3].Value))
        : null;

    [GeneratedRegex(@"\((\d+),(\d+),(\d+)")]
    private static partial Regex Colour();
}
