public sealed partial class PopupRevive
{
    protected override void Build()
    {
        Pops();
        // With no close action on the window, the ways out are the Revive and "Give up" buttons.
        var window = Root.AddWindow("The Keep Has Fallen!", 900, 1180, close: null).At(0, 40);
        var picture = window.AddImage("panels/toast").At(0, 235).Sized(740, 500);
        glowImage = picture.AddImage("fx/glow").Tinted(Palette.Beer).Sized(720, 480);
        // Lets the glow fill the whole 720 by 480 instead of holding to the proportions of its
        // sprite.
        glowImage.KeepsAspect = false;
        _keep = picture.AddImage("portrait:buildings/keep").Sized(460);
        picture.AddImage("end/crest-left").At(-272, -120).Sized(144, 160).Rect.Angle = 14;
        picture.AddImage("end/crest-right").At(-240, -124).Sized(144, 160).Rect.Angle = -14;
        picture.AddImage("end/puddle").At(190, -196).Sized(170, 52);
        picture.AddImage("end/tankard-empty").At(272, -146).Sized(124, 140).Rect.Angle = 98;

        // Shares its place in the window with _farewell. ShowOffer shows one and hides the other,
        // so their contents may overlap in this layout.
        _offer = window.AddRect("Offer");
        _offer.AddInkLabel("Fight on?", 64).At(0, -80);
        _offer.AddInkLabel("50%", 50, "icons/heart").At(-140, -175).Sized(260, 70);
        _offer.AddInkLabel("+50", 50, "icons/beer").At(140, -175).Sized(260, 70);
        // The bar hands out its fill as slideImage. OnAppear drains it from 1 to 0, and the end of
        // that tween is what swaps the offer for the farewell.
        var countdown = _offer.AddBar(Palette.Danger, out slideImage).At(20, -275).Sized(640, 52);
        countdown.AddImage("icons/clock").At(Anchor.Left, -6, 6).Sized(90);
        reviveRect = _offer.AddButton("Revive", ButtonStyle.Blue, "Revive", ReviveButton, "icons/ad", 56)
            .At(0, -425).Sized(470, 140).Rect;

        // Well clear of where the other button was, so that a late press on that one gives nothing up.
        _farewell = window.AddRect("Farewell");
        // Spans y from -245 to -95. The Revive button, at its largest beat of 1.2, reaches up to
        // -425 + 84 = -341, so 96 stays free between the two.
        _farewell.AddButton("NoThanks", ButtonStyle.Red, "Give up", NoThankButton, textSize: 56).At(0, -170).Sized(470, 150);
        _farewell.AddText("The monsters have drunk the cellar dry.\nYou still earn a few coins for the fight.")
            .At(0, -380).Sized(740, 160);
    }
}
