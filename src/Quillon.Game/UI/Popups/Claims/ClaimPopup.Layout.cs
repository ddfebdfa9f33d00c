public abstract partial class ClaimPopup
{
    private Rect panel = null!;
    private Label title = null!;
    private Label body = null!;
    private GlowBurst _glow = null!;
    private Image _picture = null!;
    private CardFace _cardFace = null!;
    private Layout _amounts = null!;
    private Image goldImage = null!;
    private Image gemImage = null!;
    private Label goldText = null!;
    private Label gemText = null!;
    private Button claimButton = null!;

    protected override bool ShowsCounters => true;

    protected override void Build()
    {
        // The panel as a whole only fades. The growth of the window is a separate tween that PopIn
        // runs on its rect.
        Animates(ANIM_IN.FADE_ALPHA, ANIM_OUT.FADE_ALPHA, 0.2f);
        // The heading is empty here and its label is kept, because PopIn sets the text at each
        // appearance.
        var window = Root.AddWindow("", 860, 1180, close: null, out title).At(0, -20);
        panel = window.Rect;

        var column = window.AddLayout(spacing: 16, columns: 1).Stretch(60, 90, 60, 236);
        var stage = column.AddRect("Stage").Sized(700, 540);
        _glow = GlowBurst.Create(stage, 720);
        // Picture and card face share the stage. PopIn hides both, and ShowPicture or ShowCard
        // then brings one back, in front of the glow that was added before them.
        _picture = stage.AddImage(null).Sized(600, 470);
        _cardFace = CardFace.Create(stage);
        _cardFace.Rect.Scale = new Vector2(1.2f);

        body = column.AddText("", 46).Sized(720, 124);
        body.IsHeavy = true;
        _amounts = column.AddLayout(spacing: 24).Sized(720, 116);
        goldImage = AddAmount("icons/coin", out goldText);
        gemImage = AddAmount("icons/gem", out gemText);

        // The caption stays empty until Offer sets it, together with the action that Claim will
        // run. PopIn keeps the button asleep until the window has settled.
        claimButton = window.AddButton("Claim", ButtonStyle.Green, "", Claim, textSize: 58).At(Anchor.Bottom, 0, 140)
            .Sized(460, 144);

        // The ribbon stays over the sparkles.
        title.Entity.Parent!.MoveToFront();
    }

    /// <summary>
    /// Hands back the plate rather than the label, so that hiding it for an amount of zero takes
    /// the icon and the number with it.
    /// </summary>
    private Image AddAmount(string icon, out Label amount)
    {
        var plate = _amounts.AddImage("panels/toast").Sized(340, 116);
        amount = plate.AddLabel("", 56, icon).Stretch(20, 0, 20, 0);
        return plate;
    }
}
