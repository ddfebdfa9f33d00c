namespace Quillon.Scripts.UI;

/// <summary>The bar counter along the bottom of a battle, where the troop's cards lie. It goes with the scene.</summary>
public sealed class UnitTray : Element
{
    /// <summary>Over the marks on the field, and under the battle screen.</summary>
    private const int Order = -5;

    private readonly List<ChooseUnitButton> chooseUnitButtons = [];
    private Layout chooseUnitPanel = null!;

    public PourHint Hint { get; private set; } = null!;

    public static UnitTray Create() => Canvas.Create(nameof(UnitTray), Order).Entity.Add<UnitTray>();

    public void Add(UnitDataItem item, UnitCardData card, Action<UnitCardData> choose)
    {
        var button = chooseUnitPanel.AddRect(nameof(ChooseUnitButton)).Sized(158, 166).Entity.Add<ChooseUnitButton>();
        button.Init(item, card, choose);
        chooseUnitButtons.Add(button);
        Hint.PointAt(chooseUnitButtons[0].Rect);
    }

    public void UnSelectAll() => chooseUnitButtons.ForEach(static button => button.UnSelect());

    public void ShowBeer(float beer)
    {
        foreach (var button in chooseUnitButtons)
        {
            button.ShowBeer(beer);
        }
    }

    protected override void OnCreate()
    {
        this.AddImage("panels/wood").At(Anchor.Bottom, 0, 100).Sized(Canvas.Width + 8, 300).Blocking().KeepsNumbersOff();
        chooseUnitPanel = this.AddLayout(spacing: 16).At(Anchor.Bottom, 0, 108);
        Hint = this.AddRect(nameof(PourHint)).Hidden().Entity.Add<PourHint>();
    }
}
