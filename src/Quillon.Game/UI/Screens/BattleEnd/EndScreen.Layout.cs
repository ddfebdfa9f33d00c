public abstract partial class EndScreen
{
    /// <summary>Where the coins of the surviving units fly to.</summary>
    public Rect coinAdImage { get; private set; } = null!;

    /// <summary>Lays out all but the picture of the prize, and returns the place for that.</summary>
    protected Rect Build(string emblem, string title, string ribbon)
    {
        Animates(ANIM_IN.FADE_ALPHA, ANIM_OUT.NONE, seconds: 0.35f);
        skeletonAnimation = Cutout.Create(Root, emblem).At(0, 500);
        // Subscribed once, as the screen is built. When the entrance clip ends,
        // OnAnimationComplete starts the idle loop.
        skeletonAnimation.Completed += OnAnimationComplete;

        var board = Root.AddImage("panels/window").At(0, -85).Sized(800, 500);
        levelText = board.AddInkLabel("", 52).At(0, 112);
        var prize = board.AddImage("panels/inset").At(0, -64).Sized(660, 240);
        prize.AddText("Reward", 36).At(150, 58).Sized(300, 50);
        coinText = prize.AddInkLabel("", 84, "icons/coin").At(150, -24).Sized(320, 110);

        // The board's top edge is at -85 + 500 / 2 = 165, so the ribbon is centred on it. Scaled
        // by 1.4 it is 924 wide, and overhangs the board's 800.
        var banner = Root.AddImage(ribbon).At(0, 165).Sized(660, 130);
        banner.AddLabel(title, 70).At(0, 11).Sized(480, 96);
        banner.Rect.Scale = new Vector2(1.4f);

        luckyCoin = LuckyCoin.Create(Root).At(0, -420);
        adCoinButton = Root.AddButton("AdCoin", ButtonStyle.Blue, "Multiply", AdCoin, "icons/ad", 50).At(0, -630).Sized(720, 160);
        // OfferChoice disables this button where it hides the others, so it stays in view and
        // keeps its colours while it waits.
        adCoinButton.GreysOut = false;
        // Keeps the caption clear of the sum: it ends at 360 - 330 = 30 from the middle, and the
        // pill starts at 185 - 270 / 2 = 50.
        adCoinButton.Caption().Stretch(36, 0, 330, 16);
        var sum = adCoinButton.Face!.AddImage("panels/pill").At(185, 8).Sized(270, 88);
        coinAdImage = sum.AddImage("icons/coin").At(Anchor.Left, 40, 0).Sized(92).Rect;
        coinMultipleText = sum.AddLabel("", 54).Stretch(86, 0, 20, 0);
        backToMenuButton = Root.AddButton("Claim", ButtonStyle.Green, "Claim", BackToMain, textSize: 52)
            .At(0, -805).Sized(460, 140);
        // An empty spot in the left half of the inset, opposite the coin count, to which each
        // subclass adds its own picture.
        return prize.AddRect("Prize").At(-170, 0);
    }
}
