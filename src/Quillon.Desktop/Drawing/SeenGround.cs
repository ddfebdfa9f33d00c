namespace Quillon.Desktop.Drawing;

/// <summary>
/// The ground as the camera sees it, rows from the bottom and four bytes to a pixel, for helpers that draw over it on
/// contexts of their own. It is painted again, and its version counts up, only when the camera or the ground changes.
/// </summary>
public sealed class SeenGround(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];
    public int Version { get; set; }
}
