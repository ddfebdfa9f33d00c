/// <summary>Shows one card large among rays of its rarity, and makes a fuss of it when it is upgraded.</summary>
public sealed class CardStage : Element
{
    private const float Height = 800;
    private const float CardScale = 1.45f;
    private const float CardY = 10;
    private const float CheerY = -100;

    private Image _backdrop = null!;
    private GlowBurst _glow = null!;
    private Rect _card = null!;
    private Image _flash = null!;
    private Label rarity = null!;
    private Label powerText = null!;
    private Image _powerBanner = null!;
    private Image onBattleImage = null!;
    private Group _cheer = null!;
    private Label _cheerText = null!;
    /// <summary>
    /// SetData stores this for Enter and Celebrate, which pass it to the glow, so SetData has to
    /// run before either of them.
    /// </summary>
    private UnitRarity _rarity;

    public static CardStage Create(Element parent, float width)
    {
        var stage = parent.AddRect(nameof(CardStage)).Sized(width, Height).Entity.Add<CardStage>();
        // The parts must exist before the stage is handed out, because AddCard hangs its cell on
        // _card and SetData writes straight to the labels.
        stage.Build();
        return stage;
    }

    /// <summary>
    /// The cell becomes a child of _card, so it bounces and flips with it. Its own scale of 1.45
    /// multiplies with the bounce, which ends at 1.
    /// </summary>
    public T AddCard<T>() where T : CardCell, new() => CardCell.Create<T>(_card, CardScale);

    /// <summary>The rank stands over the card, and the banner, if there is one, under it.</summary>
    public void SetData(UnitRarity cardRarity, string rank, string? banner, bool isInDeck)
    {
        _rarity = cardRarity;
        _backdrop.Color = Palette.Of(cardRarity);
        (rarity.Text, rarity.Color) = (rank, Color.Lerp(Palette.Of(cardRarity), Color.White, 0.3f));
        // With a banner the card sits at 10, without one at -10, so it moves up by 20 to make room
        // for the banner below.
        _card.At(0, banner is null ? -CardY : CardY);
        (powerText.Text, _powerBanner.Shown) = (banner ?? "", banner is not null);
        onBattleImage.Shown = isInDeck;
    }

    public void Enter()
    {
        Settle();
        _glow.Play(_rarity);
        Bounce(from: 0.7f, seconds: 0.35f);
    }

    public void Celebrate(bool isPromotion)
    {
        Settle();
        _glow.Play(_rarity);
        // A promotion grows the card from 0.3 over 0.8 seconds, and a plain level from 0.82 over
        // 0.35, so the smaller event gets the smaller jump.
        Bounce(from: isPromotion ? 0.3f : 0.82f, seconds: isPromotion ? 0.8f : 0.35f);
        _flash.Color = Color.White.WithAlpha(isPromotion ? 1 : 0.55f);
        _flash.TweenColor(Color.White.WithAlpha(0), isPromotion ? 0.7f : 0.3f);
        if (isPromotion)
        {
            AudioManager.Instance.PlaySound(SOUNDTYPE.OPENCARD);
            // The flip is set at once and then unwinds to 0, so the card ends facing as it began.
            // It takes 0.8 seconds, the same as the promotion's bounce.
            _card.Flip = -720;
            _card.TweenFlip(0, 0.8f).WithEase(Ease.OutCubic);
        }

        (_cheerText.Text, _cheerText.Color) = isPromotion ? ("PROMOTED!", Palette.Beer) : ("LEVEL UP!", Color.White);
        (_cheer.Alpha, _cheer.Rect.Scale) = (1, new Vector2(0.3f));
        _cheer.Rect.TweenScale(isPromotion ? 1.25f : 1, 0.3f).WithEase(Ease.OutBack);
        // The cheer stays readable through the delay and then fades for 0.3 seconds, so it is gone
        // after 2.1 seconds for a promotion and 0.9 for a level.
        _cheer.TweenAlpha(0, 0.3f).WithDelay(isPromotion ? 1.8f : 0.6f);
    }

    private void Bounce(float from, float seconds)
    {
        // The starting scale is written directly, since the tween names only its end. OutBack
        // carries the card a little past 1 before it comes to rest.
        _card.Scale = new Vector2(from);
        _card.TweenScale(1, seconds).WithEase(Ease.OutBack);
    }

    /// <summary>Cuts short whatever is left of the last celebration.</summary>
    private void Settle()
    {
        // The card's scale is not put back here, so a caller must follow with Bounce, which sets
        // it afresh.
        _card.KillTweens();
        _flash.KillTweens();
        _cheer.KillTweens();
        // The cheer has its alpha tween on the group and its scale tween on the rect, so both have
        // to be stopped.
        _cheer.Rect.KillTweens();
        (_card.Flip, _flash.Color, _cheer.Alpha) = (0, Color.Clear, 0);
    }

    private void Build()
    {
        _backdrop = this.AddImage("panels/stage").Stretch();
        // The glow is made at 1100, larger than the stage, so it goes into a group that clips it
        // 12 inside the edge.
        var inside = this.AddRect("Inside").Stretch(12).Entity.Add(new Group { Clips = true });
        _glow = GlowBurst.Create(inside, 1100);
        _card = this.AddRect("Card");
        _flash = this.AddImage("panels/round").Stretch(6);

        rarity = this.AddImage("panels/pill").At(Anchor.Top, 0, -50).Sized(500, 64).AddLabel("", 36).Stretch(24, 0, 24, 0);
        _powerBanner = this.AddImage("panels/pill").At(Anchor.Bottom, 0, 58).Sized(500, 80);
        powerText = _powerBanner.AddLabel("", 44, "icons/power").Tinted(Palette.Beer).Stretch(24, 0, 24, 0);

        onBattleImage = this.AddImage("icons/wave").At(Anchor.Right, -104, 150).Sized(130);
        onBattleImage.AddLabel("In deck", 32).At(0, -90).Sized(170, 50);

        _cheer = this.AddRect("Cheer").At(0, CheerY).Entity.Add<Group>();
        _cheer.Rect.Angle = 6;
        _cheerText = _cheer.AddLabel("", 96).Sized(760, 140);
    }
}
