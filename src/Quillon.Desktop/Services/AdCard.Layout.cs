/*
 * Lays out the full-screen ad, with Build adding the backdrop, pictures and text and leaving the
 * footer to BuildFooter. BuildFooter sets the fields that OnCreate and CountDown go on to use, so
 * Build has to run before them. The countdown and the button share the footer, and OnCreate shows
 * one and hides the other.
 */
namespace Quillon.Desktop.Services;

public sealed partial class AdCard
{
    private const float RayTurnSeconds = 40;
    private const float BobHeight = 22;

    private void Build()
    {
        this.AddImage(null).Tinted(tip.Backdrop.Shaded(0.8f)).Stretch().Blocking();
        var rays = this.AddImage("fx/rays").Tinted(Color.White.WithAlpha(0.4f)).At(0, 250).Sized(1700);
        // A full turn ends where it began, so at a constant 9 degrees a second the loop has no
        // visible seam.
        rays.Rect.TweenAngle(-360, RayTurnSeconds).WithEase(Ease.Linear).Loop();
        this.AddImage("fx/glow").Tinted(Palette.Parchment.WithAlpha(0.8f)).At(0, 250).Sized(1000);

        this.AddImage("logo").At(0, 735).Sized(560, 300);
        var mark = this.AddImage("panels/toast").At(Anchor.TopLeft, 125, -85).Sized(190, 100);
        mark.AddLabel("AD", 44, "icons/ad").Stretch(16);
        this.AddCloseButton(Close).At(Anchor.TopRight, -85, -85).Sized(112);

        Bob(this.AddImage(tip.Left).At(-380, 30).Sized(270), seconds: 1.3f);
        Bob(this.AddImage(tip.Right).At(380, 30).Sized(270), seconds: 1.5f);
        Bob(this.AddImage(tip.Picture).At(0, 240).Sized(600), seconds: 1.9f);

        var window = this.AddWindow(tip.Title, 960, 440, close: null).At(0, -390);
        window.AddText(tip.Text, 46).Stretch(80, 90, 80, 60);

        BuildFooter(this.AddRect("Footer").At(Anchor.Bottom, 0, 185));
    }

    private void BuildFooter(Rect footer)
    {
        _countdown = footer.AddRect("Countdown");
        _secondsLeft = _countdown.AddLabel("", 56, "icons/clock").At(0, 80).Sized(700, 80);
        _countdown.AddBar(Palette.Beer, out _progress).At(0, -5).Sized(760, 60);
        _countdown.AddLabel("Close it now and there is no reward", 32).At(0, -80).Sized(800, 50);

        // The button pays nothing itself: CountDown raises Rewarded when the seconds run out, and
        // both captions lead to the same Close.
        var (caption, icon) = isRewarded ? ("Collect Reward", "icons/tick") : ("Continue", null);
        _continue = footer.AddButton("Continue", ButtonStyle.Green, caption, Close, icon, textSize: 54).Sized(640, 160);
    }

    /// <summary>
    /// The swing starts from the position already laid out, so At has to come first: a picture
    /// placed at 240 moves between 240 and 262.
    /// </summary>
    private static void Bob(Image picture, float seconds) =>
        picture.Rect.TweenY(picture.Rect.Position.Y + BobHeight, seconds).WithEase(Ease.InOutSine).Loop(yoyo: true);
}
