/*
 * Paints the interface by walking down each canvas's tree of entities, handing on bounds, matrix,
 * alpha and greying, and painting an entity's own graphic before its children. Paint chooses by
 * the kind of graphic, and sprites and lettering come from the picture cache at the density the
 * screen needs; where the cache returns null, nothing is drawn. The canvas, the paint and the
 * lattice arrays are shared by all the methods, so Dress or DressPlain must run before anything is
 * drawn. Rehearse goes through the same dressing and drawing methods, without any entities.
 */
using SkiaSharp;

namespace Quillon.Desktop.Drawing;

/// <summary>Paints the canvases, parents under their children and elder children under younger.</summary>
public sealed class InterfacePass(PictureCache pictures)
{
    private const float IconSize = 1.4f;
    private const float IconGap = 0.08f;
    private const int MostTints = 512;

    /// <summary>Anything scaled up beyond this gets a picture of twice the size, to stay sharp.</summary>
    private const float Magnified = 1.3f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    /// <summary>
    /// White comes out as 0.87 in all three channels and pure red as 0.32, 0.27, 0.27, so a trace
    /// of the colour is left. Alpha passes unchanged.
    /// </summary>
    private static readonly SKColorFilter Greyed = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.45f, 0.1f, 0, 0.02f, 0.25f, 0.5f, 0.1f, 0, 0.02f, 0.25f, 0.45f, 0.15f, 0, 0.02f, 0, 0, 0, 1, 0]);

    // What the rehearsal tries. Scaled, on whole pixels and turned, a picture is sampled in three different ways.
    private static readonly SKMatrix[] Placings =
        [SKMatrix.CreateScale(1.5f, 1.5f), SKMatrix.CreateTranslation(1, 1), SKMatrix.CreateRotationDegrees(30, 8, 8)];
    private static readonly float[] Alphas = [1, 0.5f];
    private static readonly (Color Tint, bool IsGreyedOut)[] Looks =
        [(Color.White, false), (Color.Hex(0x5DBB3F), false), (Color.White, true)];
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the arrays it
    /// combines. They give 3 * 2 * 3 * 3 = 54 ways.
    /// </summary>
    private static readonly (SKMatrix Placing, float Alpha, (Color, bool) Look, Kind Kind)[] Ways =
    [
        .. from placing in Placings
           from alpha in Alphas
           from look in Looks
           from kind in Enum.GetValues<Kind>()
           select (placing, alpha, look, kind),
    ];

    private readonly SKPaint _paint = new();
    private readonly int[] _columns = new int[2];
    private readonly int[] _rows = new int[2];
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private SKCanvas _canvas = null!;
    private float _pixelsPerUnit;

    /// <summary>The three ways that a graphic is painted.</summary>
    private enum Kind { Whole, Nine, Plain }

    /// <summary>What an entity hands down to its children. The matrix leads to pixels.</summary>
    private readonly record struct Context(Bounds Bounds, Matrix3x2 Matrix, float Alpha, bool IsGreyedOut);

    public void Draw(SKCanvas canvas, int width, Desk desk)
    {
        (_canvas, _pixelsPerUnit) = (canvas, width / Canvas.Width);
        // Canvas units start from the middle with y up, and pixels from the top left with y down.
        // The scale comes from the width alone, so a unit is as tall as it is wide.
        var toPixels = Matrix3x2.CreateTranslation(Canvas.Width / 2, -Canvas.Height / 2)
            * Matrix3x2.CreateScale(_pixelsPerUnit, -_pixelsPerUnit);
        for (var i = 0; i < desk.Canvases.Count; i++)
        {
            Draw(desk.Canvases[i].Entity, new Context(default, toPixels, 1, false));
        }
    }

    /// <summary>
    /// Paints <paramref name="picture"/> in every way that a panel may, one way a step, and counts the steps. OpenGL compiles
    /// a program the first time that it meets each way, and a software one takes long enough to make a panel stutter.
    /// </summary>
    public IEnumerable<int> Rehearse(SKCanvas canvas, Texture picture)
    {
        var middle = SKRectI.Create(picture.Width / 3, picture.Height / 3, picture.Width / 3, picture.Height / 3);
        for (var step = 0; step < Ways.Length; step++)
        {
            // The screen's own painting may have come in between, so each step sets everything again.
            var (placing, alpha, (tint, isGreyedOut), kind) = Ways[step];
            _canvas = canvas;
            _canvas.SetMatrix(placing);
            if (kind == Kind.Plain)
            {
                DressPlain(tint, alpha, isGreyedOut);
                DrawPlain(picture.Bounds);
            }
            else
            {
                Dress(tint, alpha, isGreyedOut);
                if (kind == Kind.Whole)
                {
                    DrawWhole(picture, picture.Bounds);
                }
                else
                {
                    DrawNine(picture, middle, picture.Bounds);
                }
            }

            yield return step;
        }
    }

    private void Draw(Entity entity, in Context parent)
    {
        if (entity is not { IsLive: true, Rect: { } rect })
        {
            return;
        }

        var group = entity.Find<Group>();
        // Alphas multiply, so 0.5 inside 0.5 gives 0.25, and a child cannot undo greying. Nor can
        // it undo an alpha of 0 or a flattened matrix, so the check below may drop the whole
        // branch.
        var context = new Context(
            rect.BoundsIn(parent.Bounds),
            rect.MatrixIn(parent.Bounds) * parent.Matrix,
            parent.Alpha * (group?.Alpha ?? 1),
            parent.IsGreyedOut || entity.Find<Button>() is { Interactable: false, GreysOut: true });
        if (context.Alpha <= 0 || context.Matrix.GetDeterminant() == 0)
        {
            return;
        }

        // Skia's y runs down, so every rect is drawn in a space that is turned over.
        var m = context.Matrix;
        var box = new SKRect(context.Bounds.Min.X, -context.Bounds.Max.Y, context.Bounds.Max.X, -context.Bounds.Min.Y);
        // Negating M21 and M22 cancels the turned-over y of the box. SetMatrix replaces whatever
        // the last entity left, so siblings need not undo their matrices.
        _canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        if (group is { Clips: true })
        {
            // The clip is kept in pixels, so it still holds when the children set their own
            // matrices, and it lasts until the Restore after them.
            _canvas.Save();
            _canvas.ClipRect(box);
        }

        // A rejected box stops this graphic but not the children, which may lie outside their
        // parent.
        if (entity.Find<Graphic>() is { Enabled: true, Color.A: > 0 } graphic && !box.IsEmpty && !_canvas.QuickReject(box))
        {
            Paint(graphic, box, context);
        }

        for (var i = 0; i < entity.Children.Count; i++)
        {
            Draw(entity.Children[i], context);
        }

        if (group is { Clips: true })
        {
            _canvas.Restore();
        }
    }

    private void Paint(Graphic graphic, SKRect box, in Context context)
    {
        // The length of the y axis ignores turning. At 2 pixels to a unit, an entity scaled by 1.5
        // gets a density of 4 and one scaled by 1.2 stays at 2, so a growing panel asks for two
        // sizes and not one a frame.
        var magnification = new Vector2(context.Matrix.M21, context.Matrix.M22).Length() / _pixelsPerUnit;
        var density = _pixelsPerUnit * (magnification > Magnified ? 2 : 1);
        var alpha = graphic.Color.A * context.Alpha;
        var isGreyedOut = context.IsGreyedOut || graphic is Image { IsGreyedOut: true };
        switch (graphic)
        {
            case Label { Text.Length: > 0 } label:
                // The lettering is made in its own colour, so a tint here would colour it twice.
                Dress(Color.White, alpha, isGreyedOut);
                PaintLabel(label, box, density, context.Matrix);
                break;
            case Image { Picture: null } plain:
                DressPlain(plain.Color, alpha, isGreyedOut);
                DrawPlain(box with { Right = box.Left + box.Width * plain.Fill });
                break;
            case Image { Picture: { } sprite, Fill: > 0 } image:
                Dress(image.Color, alpha, isGreyedOut);
                // This undoes the clip for a part-filled image, and also the scale that
                // PaintSprite sets for a bordered one.
                _canvas.Save();
                if (image.Fill < 1)
                {
                    _canvas.ClipRect(box with { Right = box.Left + box.Width * image.Fill });
                }

                PaintSprite(sprite, box, density, image.KeepsAspect);
                _canvas.Restore();
                break;
        }
    }

    private void PaintSprite(Sprite sprite, SKRect box, float density, bool keepsAspect)
    {
        var ratio = new Vector2(box.Width, box.Height) / sprite.Size;
        if (sprite.Border == default)
        {
            // A sprite of 100 by 50 in a box of 200 by 200 has ratios 2 and 4. Keeping its aspect,
            // it is drawn at 200 by 100; otherwise its picture is made at 4, sharp enough for the
            // longer stretch, and fills the box.
            var fit = keepsAspect ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y);
            if (pictures.Of(sprite, fit * density) is { } whole)
            {
                DrawWhole(whole, keepsAspect ? Centred(box, sprite.Size * fit) : box);
            }

            return;
        }

        // A box too small for the corners gets smaller corners, not squashed ones.
        var border = sprite.Border;
        // Borders of 40 in a box 20 wide give 0.5. Where a pair of borders is zero the division
        // gives infinity, and Min passes over it.
        var shrink = Math.Min(1, Math.Min(box.Width / (border.X + border.Z), box.Height / (border.Y + border.W)));
        if (pictures.Of(sprite, shrink * density) is not { } picture)
        {
            return;
        }

        var texels = picture.Width / sprite.Size.X;
        var edge = Vector4.Round(border * texels);
        // The middle keeps at least one texel to stretch: a picture 20 wide with edges of 10 and
        // 10 gets a right of 11, not 10.
        var right = Math.Max((int)edge.X + 1, picture.Width - (int)edge.Z);
        var bottom = Math.Max((int)edge.Y + 1, picture.Height - (int)edge.W);
        var middle = new SKRectI((int)edge.X, (int)edge.Y, right, bottom);
        // A lattice draws its corners at one texel to a unit, so the canvas is scaled to suit. A
        // border of 8 at 4 texels to a unit is 32 texels; with a shrink of 0.5, k is 8 and the
        // corner comes out 4 wide.
        var k = texels / shrink;
        _canvas.Scale(1 / k);
        var scaled = new SKRect(box.Left * k, box.Top * k, box.Right * k, box.Bottom * k);
        DrawNine(picture, middle, scaled);
    }

    private void PaintLabel(Label label, SKRect box, float density, in Matrix3x2 matrix)
    {
        var icon = label.IconPicture is null ? 0 : label.Size * IconSize;
        var indent = icon * (1 + IconGap);
        // The colour goes in opaque because the paint carries the alpha, so a fading label keeps
        // asking for the same lettering.
        var lettering = pictures.Of(new TextStyle(
            label.Text, label.Size * density, (int)((box.Width - indent) * density), (int)(box.Height * density),
            label.Wraps, label.IsHeavy, label.Align, label.Color.WithAlpha(1), label.Stroke));
        if (lettering is not { } picture)
        {
            return;
        }

        var size = new Vector2(picture.Width, picture.Height) / density;
        // An Align of 0, 1 or 2 puts none, half or all of the spare width on the left of icon and
        // text together.
        var left = box.Left + (box.Width - indent - size.X) * (int)label.Align / 2;
        var corner = new Vector2(left + indent, box.MidY - size.Y / 2);
        // This holds when the label is not turned and one pixel of its picture covers one of the
        // screen. At a density of 2 and an offset of 0.3, a corner at 5.2 falls on 10.7, is
        // rounded to 11 and goes back to 5.35.
        if (matrix.M12 == 0 && matrix.M11 == density)
        {
            // On whole pixels the letters stay crisp.
            corner = (Vector2.Round(corner * density + matrix.Translation) - matrix.Translation) / density;
        }

        DrawWhole(picture, SKRect.Create(corner.X, corner.Y, size.X, size.Y));
        if (label.IconPicture is { } sprite)
        {
            PaintSprite(sprite, SKRect.Create(left, box.MidY - icon / 2, icon, icon), density, keepsAspect: true);
        }
    }

    /// <summary>A picture is tinted by <paramref name="color"/>, unless it is greyed out.</summary>
    private void Dress(Color color, float alpha, bool isGreyedOut)
    {
        _paint.ColorF = new SKColorF(1, 1, 1, alpha);
        _paint.ColorFilter = isGreyedOut ? Greyed : Tint(color);
    }

    private void DressPlain(Color color, float alpha, bool isGreyedOut)
    {
        _paint.ColorF = new SKColorF(color.R, color.G, color.B, alpha);
        // The paint is shared, so the last picture's tint has to be cleared.
        _paint.ColorFilter = isGreyedOut ? Greyed : null;
    }

    private void DrawWhole(Texture picture, SKRect box) => _canvas.DrawImage(picture.Image, picture.Bounds, box, Smooth, _paint);

    private void DrawNine(Texture picture, SKRectI middle, SKRect box)
    {
        (_columns[0], _columns[1], _rows[0], _rows[1]) = (middle.Left, middle.Right, middle.Top, middle.Bottom);
        // Two cuts each way make nine cells: the corners keep their size and the middle column and
        // row stretch.
        var lattice = new SKLattice { XDivs = _columns, YDivs = _rows, Bounds = picture.Area };
        _canvas.DrawImageLattice(picture.Image, lattice, box, SKFilterMode.Linear, _paint);
    }

    private void DrawPlain(SKRect box) => _canvas.DrawRect(box, _paint);

    private static SKRect Centred(SKRect box, Vector2 size) =>
        SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);

    private SKColorFilter? Tint(Color color)
    {
        var opaque = (SKColor)new SKColorF(color.R, color.G, color.B);
        if (opaque == SKColors.White)
        {
            return null;
        }

        // Colours that change from frame to frame would otherwise fill the dictionary without end.
        // At 513 entries all are dropped, and filters are made again as their colours come up.
        if (_tints.Count > MostTints)
        {
            _tints.Clear();
        }

        return _tints.TryGetValue(opaque, out var filter)
            ? filter
            : _tints[opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }
}
