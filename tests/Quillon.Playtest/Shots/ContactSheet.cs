/*
 * Draws models into a grid of square cells and returns it as one image. Sheet makes the surface
 * and hands its canvas to a callback, which fills it through Stand and Paste. Stand takes two
 * cells for a model, its portrait and then its idle stills, and Motions adds the poses from the
 * third cell on. Paste disposes each picture that it draws, so a picture can't be pasted twice.
 */
using Quillon.Desktop.Drawing;
using SkiaSharp;

namespace Quillon.Playtest.Shots;

/// <summary>Models side by side: their portraits, their poses enlarged, and how they look in play.</summary>
public sealed class ContactSheet(Studio studio, IEnumerable<string> names)
{
    private const int Cell = 170;
    private const int PlayPixelsPerUnit = 24;
    private const float FieldTilt = 48;
    private const float WindUpLead = 0.17f;
    private static readonly SKColor Grass = new(0x86, 0xBE, 0x55);

    private readonly List<Model> _models = [.. names.Select(name => Model.Load(ContentFolder.Shipped, name))];
    private readonly Lettering _lettering = new();

    /// <summary>A row for each model.</summary>
    public SKImage Motions()
    {
        // Listed before anything is drawn, because the longest row sets the sheet's width: five
        // poses and the two cells of Stand make 7 * 170 = 1190 pixels. Max throws if there are no
        // models.
        var poses = _models.ConvertAll(model => Poses(model).ToList());
        return Sheet(poses.Max(row => row.Count) + 2, _models.Count, canvas =>
        {
            foreach (var (row, model) in _models.Index())
            {
                Stand(canvas, model, 0, row);
                foreach (var (column, (motion, at, yaw)) in poses[row].Index())
                {
                    // The view grows with the model's scale, so large and small models fill their
                    // cells alike; Stand keeps a fixed view instead, where their sizes can be
                    // compared.
                    var still = studio.Still(model, motion, at, Geometry.Euler(FieldTilt, yaw, 0), 6 * model.Scale, Cell);
                    Paste(canvas, still, column + 2, row, motion.Clip.Name);
                }
            }
        });
    }

    /// <summary>
    /// The row count is rounded up: 7 models in 3 columns give (7 + 2) / 3 = 3 rows, the last one
    /// part empty.
    /// </summary>
    public SKImage LineUp(int columns) => Sheet(2 * columns, (_models.Count + columns - 1) / columns, canvas =>
    {
        foreach (var (i, model) in _models.Index())
        {
            Stand(canvas, model, i % columns * 2, i / columns);
        }
    });

    private static IEnumerable<(Motion Motion, float At, float Yaw)> Poses(Model model)
    {
        foreach (var motion in model.Motions.Values.Where(motion => motion.Clip.Name != "Stun"))
        {
            // Takes the first event in the list that isn't closing, or a fixed moment if the
            // motion has none. An attack with its event at 0.4 is shown at 0.23 and at 0.4.
            var moment = motion.Events.Where(each => !each.IsClosing)
                .Select(each => each.At)
                .FirstOrDefault(motion.Clip.HoldsLastFrame ? 0.5f : 0.25f);
            if (motion.Clip.Name == "Attack")
            {
                yield return (motion, moment - WindUpLead, 250);
            }

            yield return (motion, moment, motion.Clip.Name switch { "Idle" => 180, "Run" => 20, _ => 250 });
        }
    }

    private static SKImage Sheet(int columns, int rows, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(columns * Cell, rows * Cell));
        surface.Canvas.Clear(Grass);
        draw(surface.Canvas);
        // The snapshot outlives the surface, which is disposed on return; whoever asked for the
        // sheet has to dispose the image.
        return surface.Snapshot();
    }

    private void Stand(SKCanvas canvas, Model model, int column, int row)
    {
        using (var portrait = studio.Portrait(model, Cell).Image)
        {
            // Keeps what follows the first slash. Without a slash IndexOf gives -1, so the name is
            // kept from 0, whole.
            Paste(canvas, portrait.ToRasterImage(), column, row, model.Name[(model.Name.IndexOf('/') + 1)..]);
        }

        // Back and front views share the second cell, 0.22 of a cell to either side of it, so they
        // overlap and reach about 37 pixels into the neighbouring cells.
        foreach (var (shift, yaw) in new[] { (-0.22f, 180f), (0.22f, 0f) })
        {
            var idle = model.Motions.GetValueOrDefault("Idle");
            var still = studio.Still(model, idle, 0, Geometry.Euler(FieldTilt, yaw, 0), (float)Cell / PlayPixelsPerUnit, Cell);
            Paste(canvas, still, column + 1 + shift, row, shift < 0 ? $"{model.Parts.Length} parts" : "");
        }
    }

    private void Paste(SKCanvas canvas, SKImage picture, float column, int row, string caption)
    {
        var style = new TextStyle(caption, 13, Cell, Cell, false, true, TextAlign.Left, Color.White, Color.Hex(0x2B1B12));
        using var text = _lettering.Render(style);
        canvas.DrawImage(picture, MathF.Round(column * Cell), row * Cell, SKSamplingOptions.Default);
        // The ceiling keeps a shifted still's caption in its own cell: column 0.78 puts the
        // picture at pixel 133 but the text at 170.
        canvas.DrawImage(text, MathF.Ceiling(column) * Cell, (row + 1) * Cell - text.Height, SKSamplingOptions.Default);
        picture.Dispose();
    }
}
