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
    private readonly DrawList[] _bands;
    private readonly int[] _edges;
    private readonly int[] _shapesInStep = new int[Steps];
    private readonly List<(float Low, float High)> _spans = [];
    private readonly uint _reader;

    private FieldCrew(GL gl, FieldPass field, BandHelper[] helpers)
    {
        (_gl, _field, _helpers) = (gl, field, helpers);
        _bands = [.. Enumerable.Range(0, helpers.Length + 1).Select(_ => new DrawList())];
        _edges = new int[_bands.Length + 1];
        _reader = gl.GenFramebuffer();
    }

    public int DrawCalls { get; private set; }
    public int ShapesDrawn { get; private set; }

    /// <summary>A crew for this machine, or none where it has too few cores or the driver will not share.</summary>
    public static FieldCrew? Hire(GL gl, FieldPass field, Func<SharedContext?> share)
    {
        var helpers = new List<BandHelper>();
        while (helpers.Count < Math.Min(MostBands, Environment.ProcessorCount / CoresPerBand) - 1 && share() is { } context)
        {
            try
            {
                helpers.Add(new BandHelper(context, field));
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

    /// <summary>
    /// Draws as <see cref="FieldPass.Draw"/> would, into the framebuffer bound now, which is cleared to
    /// <paramref name="background"/> and <paramref name="width"/> by <paramref name="height"/> pixels.
    /// </summary>
    public void Draw(DrawList list, in View view, Color background, int width, int height)
    {
        var target = (uint)_gl.GetInteger(GLEnum.DrawFramebufferBinding);
        ShareOut(list, view, height);

        // The helpers lay the same ground, so it must be in memory before they start.
        if (_field.Ground.Prepare(list.Ground, view))
        {
            _gl.Finish();
        }

        for (var i = 0; i < _helpers.Length; i++)
        {
            var (bottom, top) = (_edges[i + 1], _edges[i + 2]);
            _helpers[i].Start(_bands[i + 1], Band(view, bottom, top, height), background, width, top - bottom);
        }

        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(0, 0, (uint)width, (uint)_edges[1]);
        _gl.Viewport(0, 0, (uint)width, (uint)_edges[1]);
        _field.Draw(_bands[0], Band(view, 0, _edges[1], height));
        _gl.Disable(EnableCap.ScissorTest);
        (DrawCalls, ShapesDrawn) = (_field.DrawCalls, _field.ShapesDrawn);

        for (var i = 0; i < _helpers.Length; i++)
        {
            var helper = _helpers[i];
            helper.Finish();
            (DrawCalls, ShapesDrawn) = (DrawCalls + helper.DrawCalls, ShapesDrawn + helper.ShapesDrawn);
            CopyIn(helper.Picture, target, width, _edges[i + 1], _edges[i + 2]);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Dispose()
    {
        Array.ForEach(_helpers, helper => helper.Dispose());
        _gl.DeleteFramebuffer(_reader);
    }

    /// <summary>The view of the rows from <paramref name="bottom"/> up to <paramref name="top"/>, stretched to fill it.</summary>
    private static View Band(in View view, int bottom, int top, int height)
    {
        var (low, high) = (ToScreen(bottom, height), ToScreen(top, height));
        var stretch = Matrix4x4.CreateTranslation(0, -(low + high) / 2, 0) * Matrix4x4.CreateScale(1, 2 / (high - low), 1);
        return view with { ViewProjection = view.ViewProjection * stretch };
    }

    private static float ToScreen(int row, int height) => 2f * row / height - 1;

    /// <summary>Chooses bands of about as many shapes each, and hands every band the shapes that reach into it.</summary>
    private void ShareOut(DrawList list, in View view, int height)
    {
        var viewPerUnit = new Vector3(view.ViewProjection.M12, view.ViewProjection.M22, view.ViewProjection.M32).Length();
        var primitives = CollectionsMarshal.AsSpan(list.Primitives);
        _spans.Clear();
        Array.Clear(_shapesInStep);
        foreach (ref readonly var primitive in primitives)
        {
            var matrix = primitive.Matrix;
            var up = Vector4.Transform(new Vector4(matrix.Translation, 1), view.ViewProjection).Y;
            var reach = viewPerUnit * new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length()).Length() / 2;
            _spans.Add((up - reach, up + reach));
            _shapesInStep[Math.Clamp((int)((up + 1) / 2 * Steps), 0, Steps - 1)]++;
        }

        var (step, counted, previous) = (0, 0, 0);
        for (var band = 1; band < _bands.Length; band++)
        {
            while (step < Steps && counted < primitives.Length * band / _bands.Length)
            {
                counted += _shapesInStep[step++];
            }

            // Every band keeps at least one step, so that none is empty.
            previous = Math.Clamp(step, previous + 1, Steps - (_bands.Length - band));
            _edges[band] = previous * height / Steps;
        }

        _edges[^1] = height;
        for (var band = 0; band < _bands.Length; band++)
        {
            var (low, high) = (ToScreen(_edges[band], height), ToScreen(_edges[band + 1], height));
            var shapes = _bands[band].Primitives;
            shapes.Clear();
            for (var i = 0; i < primitives.Length; i++)
            {
                if (_spans[i].High > low && _spans[i].Low < high)
                {
                    shapes.Add(primitives[i]);
                }
            }

            _bands[band].Ground = list.Ground;
        }

        // A place is worked out when first asked for, which is no job for several threads at once.
        _ = list.Ground?.Transform.Position;
    }

    private void CopyIn(uint picture, uint target, int width, int bottom, int top)
    {
        // Another context drew it, so it is attached afresh to be seen whole.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _reader);
        _gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture, 0);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        _gl.BlitFramebuffer(
            0, 0, width, top - bottom, 0, bottom, width, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
