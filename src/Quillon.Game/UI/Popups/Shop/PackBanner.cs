/// <summary>A pack on the shop's page: its picture, a list of what it holds, and the button that takes it.</summary>
public sealed class PackBanner : Element
{
    public const float Width = 1010;

    /// <summary>
    /// The left edge of all the text. Elements are placed by their middle, so each adds half its
    /// own width: the title stands at -105 + 580 / 2 = 185.
    /// </summary>
    private const float TextLeft = -105;
    private const float TextWidth = 580;
    private const float NoteWidth = 310;

    private Layout _items = null!;

    /// <summary>The button is named after the title.</summary>
    public static PackBanner Create(Element parent, string title, string picture, Color cloth, Action take)
    {
        var banner = parent.AddCloth(cloth, Width, 310, glow: new Vector2(-310, 0)).Entity.Add<PackBanner>();
        banner.AddImage(picture).At(-310, 2).Sized(340, 264);
        banner.AddLabel(title, 54).Aligned(TextAlign.Left).At(TextLeft + TextWidth / 2, 98).Sized(TextWidth, 76);
        banner._items = banner.AddLayout(spacing: 14).At(TextLeft + TextWidth / 2, 18).Sized(TextWidth, 72);
        banner._items.Align = Anchor.Left;
        banner.AddButton(title, ButtonStyle.Green, "FREE", take).At(355, -78).Sized(240, 104);
        return banner;
    }

    public PackBanner WithAmounts(int coins, int gems) => WithItem("icons/coin", $"x{coins}").WithItem("icons/gem", $"x{gems}");

    /// <summary>
    /// Returns the banner so that calls can be chained. Two pills take 260 + 14 + 260 = 534 of the
    /// row's 580, so a third would not fit.
    /// </summary>
    public PackBanner WithItem(string icon, string text)
    {
        _items.AddImage("panels/pill").Sized(260, 72).AddLabel(text, 38, icon).Stretch(14, 0, 14, 0);
        return this;
    }

    public PackBanner WithNote(string text) => WithNote(text, indent: 0);

    public PackBanner WithCard(CardData.Card card)
    {
        // The card is 104 wide with its middle 52 in from the text's edge, so it covers -105 to
        // -1.
        this.AddImage(Palette.CellOf(card.rarity)).At(TextLeft + 52, -78).Sized(104).AddImage(card.cardImage).Stretch(6);
        return WithNote($"{card.name}\n{card.rarity} card", indent: 118);
    }

    /// <summary>
    /// The indent moves the left edge only. With 0 the note covers -105 to 205; with 118 its middle
    /// is 109 and its width 192, so it covers 13 to 205. That clears the card on its left and stops
    /// short of the button, which begins at 235.
    /// </summary>
    private PackBanner WithNote(string text, float indent)
    {
        var note = this.AddLabel(text, 33).Aligned(TextAlign.Left).At(TextLeft + (NoteWidth + indent) / 2, -76);
        note.Sized(NoteWidth - indent, 100).Wraps = true;
        return this;
    }
}
