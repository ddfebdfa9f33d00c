/// <summary>
/// A card to tap: a portrait on its rarity's colours, over a plate. Its parts are placed as on a card of full size.
/// </summary>
public class CardCell : Element
{
    protected const float PlateY = -152;

    private static readonly Vector2 FullSize = new(CardFace.Width, CardFace.Height);
    private static readonly Color LockedShade = new(0.6f, 0.58f, 0.6f);

    private Image bacgroundImage = null!;
    private Image blurImage = null!;
    private Button chooseButton = null!;
    private Action? _onChooseClick;

    protected Image iconImage { get; private set; } = null!;
    protected Rect Card { get; private set; } = null!;
    protected Label Plate { get; private set; } = null!;

    public static T Create<T>(Element parent, float scale) where T : CardCell, new()
    {
        var cell = parent.AddRect(typeof(T).Name).Sized(FullSize.X * scale, FullSize.Y * scale).Entity.Add<T>();
        cell.chooseButton = cell.AddBareButton(typeof(T).Name, cell.OnChooseCard).Stretch();
        cell.chooseButton.GreysOut = false;
        cell.Card = cell.chooseButton.Face!.AddRect(nameof(Card)).Sized(FullSize.X, FullSize.Y);
        cell.Card.Scale = new Vector2(scale);
        cell.Build();
        return cell;
    }

    /// <summary>The name is the button's. A card that is not owned is dimmed and padlocked, but still answers a tap.</summary>
    public void Show(string name, string? icon, UnitRarity rarity, bool isOwned, Action? onChoose, string plate = "")
    {
        Fill(name, $"cards/face-{rarity.ToString().ToLowerInvariant()}", icon, plate, onChoose);
        blurImage.Shown = !isOwned;

        // A popup's picture keeps its colours: it is there to be wanted.
        iconImage.IsGreyedOut = !isOwned && onChoose is not null;
        bacgroundImage.Color = iconImage.IsGreyedOut ? LockedShade : Color.White;
    }

    /// <summary>An empty slot, with a faint sign of what belongs in it.</summary>
    public void ShowEmpty(string sign)
    {
        Fill("Empty", "cards/cell-empty", sign, "", onChoose: null);
        (iconImage.Color, iconImage.Rect.Scale) = (Color.White.WithAlpha(0.25f), new Vector2(0.6f));
        (iconImage.IsGreyedOut, blurImage.Shown, bacgroundImage.Color) = (true, false, Color.White);
    }

    protected virtual void Build()
    {
        bacgroundImage = Card.AddImage(null).Stretch();
        iconImage = Card.AddImage(null).At(0, 24).Sized(284);
        blurImage = Card.AddImage("icons/lock").At(Anchor.TopLeft, 58, -62).Sized(92);
        Plate = Card.AddLabel("", 46).At(0, PlateY).Sized(244, 60);
    }

    private void Fill(string name, string background, string? icon, string plate, Action? onChoose)
    {
        (chooseButton.Entity.Name, chooseButton.Interactable, _onChooseClick) = (name, onChoose is not null, onChoose);
        (bacgroundImage.Sprite, iconImage.Sprite, iconImage.Shown, Plate.Text) = (background, icon, icon is not null, plate);
        (iconImage.Color, iconImage.Rect.Scale) = (Color.White, Vector2.One);
    }

    private void OnChooseCard() => _onChooseClick?.Invoke();
}
