/*
 * Builds a banner or a rectangle from one tip, as an ink backing on the canvas's top or bottom
 * edge with parchment and the tip's content inside. The backing is returned, so the caller can
 * colour, show or hide the view through it.
 */
using Quillon.Scripts.Services;

namespace Quillon.Desktop.Services;

/// <summary>The house ads that share the screen with the game: a banner and a rectangle.</summary>
public static class AdViews
{
    public static Image Add(Canvas canvas, AdFormat format, AdPosition position, Tip tip)
    {
        // Every position but TopCentre ends up at the bottom.
        var edge = position == AdPosition.TopCentre ? Anchor.Top : Anchor.Bottom;
        var backing = canvas.AddImage(null).Tinted(Palette.Ink).At(edge, 0, 0);
        // With its pivot on that same edge, the view extends inward from it, whatever size it is
        // given below.
        backing.Rect.Pivot = edge;
        var paper = backing.AddImage("panels/parchment").Stretch(8);
        if (format == AdFormat.Banner)
        {
            backing.Sized(Canvas.Width, 170);
            paper.AddImage(tip.Picture).At(Anchor.Left, 90, 0).Sized(130);
            paper.AddText(tip.Text, 30).Aligned(TextAlign.Left).Stretch(175, 14, 110, 18);
        }
        else
        {
            backing.Sized(780, 650);
            paper.AddImage(tip.Picture).At(0, 140).Sized(300);
            paper.AddLabel(tip.Title, 54).At(0, -55).Sized(680, 80);
            paper.AddText(tip.Text).At(0, -190).Sized(680, 180);
        }

        paper.AddLabel("AD", 32).Tinted(Palette.Beer).At(Anchor.TopRight, -56, -40).Sized(80, 44);
        return backing;
    }
}
