/// <summary>One card of ten: it pops in face down, and waits to be turned with the others.</summary>
public sealed class CardX10 : CardReveal
{
    private const float PopSeconds = 0.05f;

    protected override float BurstSize => 620;

    public void SetData(CardData.Card card)
    {
        ShowBack(card, onClaim: null);
        new Sequence(this)
            .Append(Rect.TweenScale(SwollenScale, PopSeconds).WithEase(Ease.OutCubic))
            .Append(Rect.TweenScale(1, PopSeconds).WithEase(Ease.InCubic));
    }

    public void PlayTween() => Reveal();
}
