/// <summary>
/// A card in its rarity's colours: face down, or face up with its portrait, name and pulsing rim. Scale it to size it.
/// </summary>
public sealed class CardFace : Element
{
    /// <summary>
    /// The children are laid out for this size in fixed units, so change the scale and not the
    /// width or height.
    /// </summary>
    public const float Width = 300;
    public const float Height = 420;

    private const float DimmestGlow = 0.2f;
    private const float PulseSeconds = 0.75f;

    private Image _glow = null!;
    private Image _paper = null!;
    private Image _portrait = null!;
    private Label _name = null!;

    /// <summary>
    /// Use this and not a bare Add, because the child widgets are made here and the fields are null
    /// without them. Later children lie over earlier ones: the glow is under the paper, and the
    /// portrait and name are on top.
    /// </summary>
    public static CardFace Create(Element parent)
    {
        var face = parent.AddRect(nameof(CardFace)).Sized(Width, Height).Entity.Add<CardFace>();
        face._glow = face.AddImage("cards/glow-common").Hidden();
        face._paper = face.AddImage("cards/back-common");
        face._portrait = face.AddImage(null).At(0, 24).Sized(276).Hidden();
        face._name = face.AddLabel("", 39).At(0, -152).Sized(244, 52).Hidden();
        return face;
    }

    /// <summary>
    /// Only the paper is left showing, so nothing on the back but its own image hints at the card.
    /// </summary>
    public void ShowBack(CardData.Card card)
    {
        _paper.Sprite = card.backsideImage;
        _glow.Shown = _portrait.Shown = _name.Shown = false;
    }

    public void ShowFace(CardData.Card card)
    {
        (_paper.Sprite, _portrait.Sprite, _glow.Sprite, _name.Text) = (card.bgImage, card.cardImage, card.glowImage, card.name);
        _glow.Shown = _portrait.Shown = _name.Shown = true;
        // The rim pulses between full strength and 0.2 only from here on, once the face is up.
        _glow.Pulse(DimmestGlow, PulseSeconds);
    }
}
