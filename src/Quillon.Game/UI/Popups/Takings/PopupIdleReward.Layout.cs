public sealed partial class PopupIdleReward
{
    protected override bool ShowsCounters => true;

    protected override void Build()
    {
        Pops(seconds: 0.5f);
        var window = Root.AddWindow("Idle Reward", 920, 1180, Close);
        window.AddShowpiece("shop/idle", 480).At(0, 280);
        window.AddText("The tavern keeps serving\nwhile you are away.", 38).Sized(780, 110).At(0, 10);
        goldText = AddTakings(window, "icons/coin", Rates.goldSpeed, -200);
        gemText = AddTakings(window, "icons/gem", Rates.gemSpeed, 200);
        window.AddButton("Claim", ButtonStyle.Green, "Claim", Claim, textSize: 52).Sized(380, 150).At(-200, -430);
        // The caption uses the constant that ClaimX4 hands to Pay, so the promise and the payment
        // agree: 4 reads "Claim x4".
        window.AddButton("ClaimX4", ButtonStyle.Blue, $"Claim x{AdMultiplier}", ClaimX4, "icons/ad").Sized(380, 150)
            .At(200, -430);
    }

    /// <summary>
    /// Returns the inner label, not the tile: Reload writes the amount into it, and Pay uses its
    /// place for the flying item.
    /// </summary>
    private static Label AddTakings(Element window, string icon, float perMinute, float x)
    {
        var tile = window.AddImage("panels/inset").Sized(380, 240).At(x, -190);
        // The rate is per minute, so 2.5 reads as "+150 an hour". F0 rounds to a whole number.
        tile.AddText($"+{perMinute * TimeSpan.MinutesPerHour:F0} an hour", 34).Sized(340, 50).At(0, -66);
        return tile.AddInkLabel("", 76, icon).Sized(340, 120).At(0, 32);
    }
}
