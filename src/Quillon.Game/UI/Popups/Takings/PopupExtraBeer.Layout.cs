public sealed partial class PopupExtraBeer
{
    protected override bool ShowsCounters => true;

    protected override void Build()
    {
        Pops(seconds: 0.5f);
        var window = Root.AddWindow("Extra Beer", 920, 1180, Close);
        window.AddShowpiece("shop/keg", 480).At(0, 270);
        window.AddLabel($"+{ExtraBeer.Amount} Max Beer", 72, "icons/beer").Tinted(Palette.Beer).Sized(760, 110).At(0, -20);
        // TotalMinutes is a double, so a duration of 90 seconds would read as 1.5 minutes.
        window.AddText($"Go into every battle with a bigger barrel\nfor the next {ExtraBeer.Duration.TotalMinutes} minutes.", 36)
            .Sized(780, 110).At(0, -135);

        var bar = window.AddBar(Palette.Beer, out _timeBar).Sized(700, 72).At(20, -268);
        bar.AddImage("icons/clock").Sized(108).At(Anchor.Left, 0, 4);
        // The label starts empty because CountDown writes the time into it on each frame.
        extraBeerTimeText = new Countdown(bar.AddLabel("", 44), showsHours: false);
        // The caption is left empty for Reload, which writes the current gem price into it, so
        // Reload has to run before the popup is of use.
        gemButton = window.AddButton("BuyBeer", ButtonStyle.Purple, "", GemButton, "icons/gem", 56).Sized(380, 150)
            .At(-200, -430);
        adButton = window.AddButton("AdBeer", ButtonStyle.Blue, "Free", AdExtraButton, "icons/ad", 56).Sized(380, 150)
            .At(200, -430);
    }
}
