/// <summary>Deals ten cards, faster and faster, into rows of three, four and three, and then turns them all at once.</summary>
public sealed class CardSpread : Element
{
    /// <summary>
    /// Must equal the sum of Rows, 3 + 4 + 3, since PopupGacha pulls this many cards for a spread.
    /// </summary>
    public const int Count = 10;

    private const float FirstGapSeconds = 0.11f;
    private const float HasteSeconds = 0.005f;
    private const float SuspenseSeconds = 0.5f;
    private const float TurnSeconds = 1.2f;
    private static readonly int[] Rows = [3, 4, 3];
    private static readonly Vector2 Pitch = new(CardFace.Width + 44, CardFace.Height + 18);

    /// <summary>
    /// Each row is centred on x = 0: three cards stand at -1, 0 and 1, four at -1.5, -0.5, 0.5 and
    /// 1.5. The rows take y = 1, 0 and -1, and Pitch turns these steps into distances.
    /// </summary>
    private static IEnumerable<Vector2> Places =>
        Rows.SelectMany((length, row) =>
            Enumerable.Range(0, length).Select(i => new Vector2(i - (length - 1) / 2f, 1 - row) * Pitch));

    public static CardSpread Create(Element parent) => parent.AddRect(nameof(CardSpread)).Entity.Add<CardSpread>();

    public async Routine SpawnCardx10(IEnumerable<CardData.Card> cards, Action revealed)
    {
        var glowLayer = this.AddRect("Glows");
        List<CardX10> cardsx10 = [];
        // Zip ends with the shorter list, so fewer than ten cards fill the first places and an
        // eleventh would not be dealt.
        foreach (var (card, place) in cards.Zip(Places))
        {
            var widget = this.AddRect(nameof(CardX10)).At(place.X, place.Y).Entity.Add(new CardX10(glowLayer));
            widget.SetData(card);
            AudioManager.Instance.PlaySound(SOUNDTYPE.WHEELPIECE);
            // The card is counted only after its wait, so the first gap is 0.11 seconds and the
            // tenth 0.11 - 9 * 0.005 = 0.065.
            await Wait(FirstGapSeconds - HasteSeconds * cardsx10.Count);
            cardsx10.Add(widget);
        }

        await Wait(SuspenseSeconds);
        cardsx10.ForEach(widget => widget.PlayTween());
        await Wait(TurnSeconds);
        AudioManager.Instance.PlaySound(SOUNDTYPE.UPGRADE);
        revealed();
    }
}
