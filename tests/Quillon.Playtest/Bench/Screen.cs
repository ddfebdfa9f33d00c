using Quillon.Desktop.Drawing;
using Quillon.Desktop.Window;
using Silk.NET.OpenGL;

namespace Quillon.Playtest.Bench;

/// <summary>A hidden window with the game's own renderer, started as the game starts it.</summary>
public sealed class Screen : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly GameWindow _window;
    private readonly GL _gl;

    public Screen()
    {
        var art = new VectorArt(ContentFolder.Shipped);
        art.WarmUp();
        Portraits.WarmUp(ContentFolder.Shipped);
        _window = GameWindow.OpenHidden();
        _gl = GL.GetApi(GameWindow.FindFunction);
        Renderer = new Renderer(art);
        Renderer.KeepPace();
    }

    public Renderer Renderer { get; }

    /// <summary>Draws a frame, and waits until its last pixel is there.</summary>
    public void Show(World world)
    {
        Renderer.Draw(Width, Height, world);
        Renderer.Present(default);
        _gl.Finish();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }
}
