/// <summary>The reveal of a single card, which rises out of a chest or steps down from the gate, and names its rarity.</summary>
public sealed class CardOpenBox : CardReveal
{
    private const float ChestRise = 320;
    private const float GateRise = -120;

    protected override float BurstSize => 900;

    public static CardOpenBox Create(Element parent) => parent.AddRect(nameof(CardOpenBox)).Entity.Add<CardOpenBox>();

    public void SetData(CardData.Card card, Action onClaim) => Enter(card, onClaim, ChestRise);

    public void SetDataGacha(CardData.Card card, Action onClaim) => Enter(card, onClaim, GateRise);

    protected override void ShowFace(CardData.Card card)
    {
        AudioManager.Instance.PlaySound(SOUNDTYPE.UPGRADE);
        var rarity = this.AddLabel($"{card.rarity}".ToUpperInvariant(), 48).At(0, 274).Tinted(Palette.Of(card.rarity)).Rect;
        rarity.Scale = Vector2.Zero;
        rarity.TweenScale(1, SwellSeconds).WithEase(Ease.OutBack);
        base.ShowFace(card);
    }

    private void Enter(CardData.Card card, Action onClaim, float rise)
    {
        ShowBack(card, onClaim);
        Rect.TweenY(rise, SwellSeconds);
        Reveal();
    }
}
