public sealed partial class PopupNotEnough
{
    protected override void Build()
    {
        Pops(seconds: 0.5f);
        // Title, message and picture are left empty here. OnAppear fills all three according to
        // the currency, so one layout serves both coins and gems.
        var window = Root.AddWindow("", 940, 820, Close, out titleText);
        window.AddImage("fx/glow").At(0, 120).Sized(560, 480).Tinted(Palette.Beer.WithAlpha(0.7f));
        _picture = window.AddImage(null).At(0, 130).Sized(440, 380);
        messageText = window.AddText("", 44).At(0, -110).Sized(800, 80);
        window.AddButton("Go to shop", ButtonStyle.Green, "Go to Shop", GoToShop, "icons/shop").At(0, -255).Sized(500, 140);
    }
}
