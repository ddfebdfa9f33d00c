namespace Quillon.Desktop.Window;

/// <summary>The largest picture of the canvas's shape that fits in the middle of a window, in pixels.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, int Width, int Height)
{
    public int Left => (WindowWidth - Width) / 2;
    public int Bottom => (WindowHeight - Height) / 2;
    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / Canvas.Width, windowHeight / Canvas.Height);
        var width = Math.Max(1, (int)MathF.Round(Canvas.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Canvas.Height * scale));
        return new Letterbox(windowWidth, windowHeight, width, height);
    }

    /// <summary>From window pixels, counted from the top left, to canvas units.</summary>
    public Vector2 ToCanvas(Vector2 pixel) =>
        new(((pixel.X - Left) / Width - 0.5f) * Canvas.Width, (0.5f - (pixel.Y - Bottom) / Height) * Canvas.Height);
}
