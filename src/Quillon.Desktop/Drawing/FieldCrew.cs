using System.Runtime.InteropServices;
using Quillon.Desktop.Window;
using Silk.NET.OpenGL;

namespace Quillon.Desktop.Drawing;

/// <summary>
/// Draws a crowded field in bands, one above the other, each on a thread and a context of its own. A software renderer
/// works out every corner of every shape on the thread that asks for the drawing, so alone that thread would hold up a
/// frame while the other cores wait for pixels to fill.
/// </summary>
public sealed class FieldCrew : IDisposable
{
    // Each band needs a core of its own, and the renderer wants several more for filling pixels.
    private const int CoresPerBand = 5;
    private const int MostBands = 3;

    // Shapes are counted by where their middles fall, in this many steps up the picture.
    private const int Steps = 64;

    private readonly GL _gl;
    private readonly FieldPass _field;
    private readonly BandHelper[] _helpers;
    private readonly int[] _edges;
    private readonly int[] _shapesInStep = new int[Steps];
    private SeenGround? _ground;
    private Viewpoint _viewpoint;

    /// <summary>What the ground looks like from where the camera stands.</summary>
    private readonly record struct Viewpoint(
        Matrix4x4 ViewProjection, GroundView? Ground, Sprite? Picture, Vector2? Size, Vector3? Position);

    private FieldCrew(GL gl, FieldPass field, BandHelper[] helpers)
    {
        (_gl, _field, _helpers) = (gl, field, helpers);
        _edges = new int[helpers.Length + 2];
    }

    public int DrawCalls { get; private set; }
    public int ShapesDrawn { get; private set; }

    /// <summary>A crew for this machine, or none where it has too few cores or the driver gives no more contexts.</summary>
    public static FieldCrew? Hire(GL gl, FieldPass field)
    {
        var helpers = new List<BandHelper>();
        while (helpers.Count < Math.Min(MostBands, Environment.ProcessorCount / CoresPerBand) - 1
            && HelperContext.Open() is { } context)
        {
            try
            {
                helpers.Add(new BandHelper(context));
            }
            catch (Exception exception) when (exception is StartupException or InvalidOperationException)
            {
                // Then the field is drawn by fewer hands, as it would be on a machine with fewer cores.
                context.Dispose();
                break;
            }
        }

        return helpers.Count > 0 ? new FieldCrew(gl, field, [.. helpers]) : null;
    }

    /// <summary>Draws as <see cref="FieldPass.Draw"/> would, into the rough picture that <paramref name="target"/> has begun.</summary>
    public void Draw(DrawList list, in View view, RenderTarget target)
    {
        var (width, height) = (target.Width, target.Height);
        PaintGround(list, view, width, height);
        ChooseEdges(list, view, height);
        for (var i = 0; i < _helpers.Length; i++)
        {
            var (bottom, top) = (_edges[i + 1], _edges[i + 2]);
            _helpers[i].Start(list, Band(view, bottom, top, height), _ground!, bottom, top - bottom);
        }

        _gl.Viewport(0, 0, (uint)width, (uint)_edges[1]);
        _field.Draw(list, Band(view, 0, _edges[1], height));
        (DrawCalls, ShapesDrawn) = (_field.DrawCalls, _field.ShapesDrawn);

        for (var i = 0; i < _helpers.Length; i++)
        {
            var helper = _helpers[i];
            helper.Finish();
            (DrawCalls, ShapesDrawn) = (DrawCalls + helper.DrawCalls, ShapesDrawn + helper.ShapesDrawn);
            target.PasteRough(_edges[i + 1], _edges[i + 2] - _edges[i + 1], helper.Pixels);
        }

        _gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Dispose() => Array.ForEach(_helpers, helper => helper.Dispose());

    /// <summary>The view of the rows from <paramref name="bottom"/> up to <paramref name="top"/>, stretched to fill it.</summary>
    private static View Band(in View view, int bottom, int top, int height)
    {
        var (low, high) = (ToScreen(bottom, height), ToScreen(top, height));
        var stretch = Matrix4x4.CreateTranslation(0, -(low + high) / 2, 0) * Matrix4x4.CreateScale(1, 2 / (high - low), 1);
        return view with { ViewProjection = view.ViewProjection * stretch };
    }

    private static float ToScreen(int row, int height) => 2f * row / height - 1;

    /// <summary>Lays the ground alone and reads it back, when the camera has moved or the ground has changed.</summary>
    private unsafe void PaintGround(DrawList list, in View view, int width, int height)
    {
        var ground = list.Ground;
        var viewpoint = new Viewpoint(view.ViewProjection, ground, ground?.Picture, ground?.Size, ground?.Transform.Position);
        if (_ground is null || (_ground.Width, _ground.Height) != (width, height))
        {
            _ground = new SeenGround(width, height);
        }
        else if (viewpoint == _viewpoint)
        {
            return;
        }

        _viewpoint = viewpoint;
        _ground.Version++;
        _field.DrawGround(list, view);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        fixed (byte* pixels = _ground.Pixels)
        {
            _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }

    /// <summary>Chooses bands of about as many shapes each, by where the shapes' middles fall.</summary>
    private void ChooseEdges(DrawList list, in View view, int height)
    {
        var primitives = CollectionsMarshal.AsSpan(list.Primitives);
        Array.Clear(_shapesInStep);
        foreach (ref readonly var primitive in primitives)
        {
            var up = Vector4.Transform(new Vector4(primitive.Matrix.Translation, 1), view.ViewProjection).Y;
            _shapesInStep[Math.Clamp((int)((up + 1) / 2 * Steps), 0, Steps - 1)]++;
        }

        var bands = _edges.Length - 1;
        var (step, counted, previous) = (0, 0, 0);
        for (var band = 1; band < bands; band++)
        {
            while (step < Steps && counted < primitives.Length * band / bands)
            {
                counted += _shapesInStep[step++];
            }

            // Every band keeps at least one step, so that none is empty.
            previous = Math.Clamp(step, previous + 1, Steps - (bands - band));
            _edges[band] = previous * height / Steps;
        }

        _edges[^1] = height;
    }
}
