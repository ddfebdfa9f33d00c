/// <summary>One card of ten: it pops in face down, and waits to be turned with the others.</summary>
public sealed class CardX10(Element glowLayer) : CardReveal
{
    private const float PopSeconds = 0.05f;

    public void SetData(CardData.Card card)
    {
        ShowBack(card, onClaim: null);
        new Sequence(this)
            .Append(Rect.TweenScale(SwollenScale, PopSeconds).WithEase(Ease.OutCubic))
            .Append(Rect.TweenScale(1, PopSeconds).WithEase(Ease.InCubic));
    }

    public void PlayTween() => Reveal();

    // In a layer under all ten, so that no card's light washes out its neighbour.
    protected override GlowBurst CreateGlow() => GlowBurst.Create(glowLayer, size: 700).At(Rect.Position.X, Rect.Position.Y);
}
