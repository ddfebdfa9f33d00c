/// <summary>The reveal of a single card, which rises out of a chest or steps down from the gate, and names its rarity.</summary>
public sealed class CardOpenBox : CardReveal
{
    private const float ChestRise = 320;
    /// <summary>
    /// Negative, so the card moves down from where it was placed, while a chest's card moves up.
    /// </summary>
    private const float GateRise = -120;

    public static CardOpenBox Create(Element parent) => parent.AddRect(nameof(CardOpenBox)).Entity.Add<CardOpenBox>();

    public void SetData(CardData.Card card, Action onClaim) => Enter(card, onClaim, ChestRise);

    public void SetDataGacha(CardData.Card card, Action onClaim) => Enter(card, onClaim, GateRise);

    protected override GlowBurst CreateGlow() => GlowBurst.Create(this, size: 860);

    /// <summary>
    /// The rarity plate is added before the base call, which ends by running the claim callback, so
    /// the whole reveal is in place by then.
    /// </summary>
    protected override void ShowFace(CardData.Card card)
    {
        AudioManager.Instance.PlaySound(SOUNDTYPE.UPGRADE);
        var plate = this.AddImage("panels/toast").At(0, 272).Sized(330, 84);
        plate.AddLabel($"{card.rarity}".ToUpperInvariant(), 42).Stretch(20, 0, 20, 0).Tinted(Palette.Of(card.rarity));
        plate.Rect.Scale = Vector2.Zero;
        // The plate grows from nothing to 0.8, so its 330 units end up 264 wide.
        plate.Rect.TweenScale(0.8f, SwellSeconds).WithEase(Ease.OutBack);
        base.ShowFace(card);
    }

    /// <summary>
    /// ShowBack has to come first, since it stores the card and the callback that the end of Reveal
    /// uses. The rise and the swelling start together and both last 0.35 s.
    /// </summary>
    private void Enter(CardData.Card card, Action onClaim, float rise)
    {
        ShowBack(card, onClaim);
        Rect.TweenY(rise, SwellSeconds);
        Reveal();
    }
}
