/// <summary>One band of fighters on offer. The rarer the card, the smaller the band.</summary>
public sealed class HireUnitButton : Element
{
    /// <summary>
    /// The number behind the card's BaseRarity is the index here, so the entries must stay in the
    /// order of that enum. Rarity 0 gives a band of 12 and rarity 4 a single fighter; a rarity
    /// numbered above 4 would throw.
    /// </summary>
    private static readonly int[] QuantityByRarity = [12, 9, 6, 3, 1];

    private Image bacgroundImage = null!;
    private Image iconImage = null!;
    private Label quantityText = null!;
    private Button chooseButton = null!;
    private Image blurImage = null!;
    private Label _name = null!;
    private Action<HireUnitButton, UnitCardData, int>? _onChooseClick;

    /// <summary>
    /// Null until Init has run, so Quantity, which reads it, must not be asked for before then.
    /// </summary>
    public UnitCardData Card { get; private set; } = null!;
    public int Quantity => QuantityByRarity[(int)Card.BaseRarity];

    /// <summary>
    /// Build runs before the offer is handed back, because Init writes straight into the widgets
    /// that Build creates.
    /// </summary>
    public static HireUnitButton Create(Element parent, string name)
    {
        var offer = parent.AddRect(nameof(HireUnitButton)).Sized(268, 440).Entity.Add<HireUnitButton>();
        offer.Build(name);
        return offer;
    }

    public void Init(UnitCardData unitCard, Action<HireUnitButton, UnitCardData, int> callback)
    {
        (Card, _onChooseClick) = (unitCard, callback);
        (iconImage.Sprite, bacgroundImage.Sprite) = (Card.GetIcon(Card.BaseRarity), Palette.CellOf(Card.BaseRarity));
        (_name.Text, quantityText.Text) = (Card.DisplayName, $"x{Quantity}");
        // Init clears the tick and wakes the button, so an offer that is given a new card can be
        // chosen again.
        SetActiveBlurImage(false);
    }

    /// <summary>
    /// Veil and button are kept opposite: once a band is hired the tick shows and the button
    /// sleeps, so the same offer cannot be pressed twice.
    /// </summary>
    public void SetActiveBlurImage(bool isActive) => (blurImage.Shown, chooseButton.Interactable) = (isActive, !isActive);

    private void OnChooseCard() => _onChooseClick?.Invoke(this, Card, Quantity);

    private void Build(string name)
    {
        chooseButton = this.AddBareButton(name, OnChooseCard).Stretch();
        var face = chooseButton.Face!;
        bacgroundImage = face.AddImage(null).Stretch(0, 0, 0, 116);
        iconImage = bacgroundImage.AddImage(null).At(0, 26).Sized(216);
        _name = bacgroundImage.AddImage("panels/pill").At(Anchor.Bottom, 0, 46).Sized(236, 56).AddLabel("", 32)
            .Stretch(14, 0, 14, 0);
        quantityText = bacgroundImage.AddLabel("", 46).Aligned(TextAlign.Right).At(Anchor.TopRight, -88, -40).Sized(140, 70);
        face.AddImage("buttons/blue").At(Anchor.Bottom, 0, 54).Sized(268, 108)
            .AddLabel("Hire", 42, "icons/ad").Stretch(20, 0, 20, 16);
        // Added to the offer itself after the button, with the same insets as bacgroundImage, so
        // the veil dims the card and leaves the "Hire" strip below it alone.
        blurImage = this.AddImage("panels/round").Tinted(Palette.Ink.WithAlpha(0.45f)).Stretch(0, 0, 0, 116);
        blurImage.AddImage("icons/tick").Sized(170);
    }
}
