/// <summary>A card of the collection: its name, its level, its spare copies, and whether it is new or can be upgraded.</summary>
public abstract class InventoryButton : CardCell
{
    private const int Digits = 2;

    private Image levelRectTranform = null!;
    private Label levelText = null!;
    private Image newText = null!;
    private Image upgradeImage = null!;
    private Image upgradeLayoutImage = null!;
    private Image layoutUngradeFull = null!;
    private Label quantity = null!;
    private Label _name = null!;

    /// <summary>A card that cannot be tapped is a popup's picture, and the popup's heading names it already.</summary>
    protected void Init(string name, string? icon, UnitRarity rarity, Holding? holding, Action? onChoose)
    {
        Show(name, icon, rarity, holding is not null, onChoose, plate: holding is null ? "Locked" : "");
        (_name.Text, _name.Shown) = (name, onChoose is not null);
        if (_name.Shown)
        {
            iconImage.At(0, 48).Sized(244);
        }

        var (level, copies, isNew) = holding.GetValueOrDefault();
        levelRectTranform.Shown = upgradeLayoutImage.Shown = holding is not null;
        upgradeImage.Shown = layoutUngradeFull.Shown = copies > 0;
        newText.Shown = isNew && copies <= 0;
        levelText.Text = level.ToCountFormat(Digits);
        quantity.Text = $"{copies.ToCountFormat(Digits)}/01";
    }

    protected override void Build()
    {
        base.Build();
        Plate.Size = 36;
        _name = Card.AddLabel("", 35).At(0, -100).Sized(292, 52);

        levelRectTranform = Card.AddImage("cards/level").At(Anchor.TopLeft, 40, -42);
        levelText = levelRectTranform.AddLabel("", 38).At(0, 4).Sized(80, 52);
        newText = Card.AddImage("buttons/red").At(Anchor.TopRight, -54, -26).Sized(124, 66);
        newText.Rect.Angle = -12;
        newText.AddLabel("NEW", 35).Stretch(8, 0, 8, 10);

        upgradeLayoutImage = Card.AddBar(Palette.Go, out layoutUngradeFull).At(0, PlateY).Sized(256, 56);
        quantity = upgradeLayoutImage.AddLabel("", 36, "icons/cards").Stretch(20, 0, 20, 0);
        upgradeImage = Card.AddImage("icons/arrow-up").At(124, PlateY).Sized(78);
        upgradeImage.Entity.Add(new Bobbing { Height = 14, Seconds = 0.4f });
    }

    /// <summary>What the player has of a card.</summary>
    protected readonly record struct Holding(int Level, int Quantity, bool IsNew);
}
