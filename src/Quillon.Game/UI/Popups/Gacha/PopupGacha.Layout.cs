public sealed partial class PopupGacha
{
    private const float CounterHeight = 326;

    protected override void Build()
    {
        var page = BuildPage("Summon Gate", behindHeading: AddStage);
        // Takes nearly the same spot as _rarities below. ShowIdle shows the rarities and hides
        // this button, and Gacha hides the rarities before the button pops in.
        claimButton = page.AddButton("Claim", ButtonStyle.Green, "Claim", ClaimCard, textSize: 54).At(0, -398).Sized(400, 124);
        _rarities = page.AddRect("Rarities").At(0, -408);
        // In the order of the tabs: index 0 is the coin gate and index 1 the gem gate. The ranges
        // come from the same rolls that the buttons sell, so what is shown cannot drift from what
        // is pulled.
        Rect[] rarities = [RarityRange.Create(_rarities, PlainRoll.MinRarity, PlainRoll.MaxRarity),
            RarityRange.Create(_rarities, GemRoll.MinRarity, GemRoll.MaxRarity)];

        // Half its height above the bottom edge, 326 / 2 = 163, so that the counter sits flush
        // with the screen.
        var counter = page.AddImage("panels/wood").At(Anchor.Bottom, 0, CounterHeight / 2).Sized(Canvas.Width, CounterHeight);
        tabGroup = TabGroup.Create(counter, 760, 96).At(0, 99);
        AddTab("Coin Gate", "icons/coin", AddCoinRolls(counter.AddLayout(spacing: 30)));
        AddTab("Gem Gate", "icons/gem", AddGemRolls(counter.AddLayout(spacing: 30)));
        tabGroup.Selected += index =>
        {
            // The tab's index also picks the gate's look, so the tabs, the rarities and the looks
            // must all change together.
            gate.SetSkin(index);
            (rarities[0].Shown, rarities[1].Shown) = (index == 0, index == 1);
        };
    }

    private void AddStage(Element page)
    {
        // The gate is made before the two panels because they are its children. Gacha puts a
        // single card in the first, enlarged, and the spread of ten in the second, shrunk.
        gate = page.AddRect(nameof(Gate)).Stretch().Entity.Add<Gate>();
        cardPanel = gate.AddRect(nameof(cardPanel)).At(0, 245);
        cardPanel.Scale = new Vector2(1.6f);
        cardx10Panel = gate.AddRect(nameof(cardx10Panel)).At(0, 145);
        cardx10Panel.Scale = new Vector2(0.73f);
    }

    private void AddTab(string name, string icon, Layout rolls)
    {
        var tab = tabGroup.Add(name, name, icon, rolls.At(0, -60));
        (tab.SinkDepth, tab.SinkSeconds) = (15, 0.1f);
        rolls.Arrange();
    }

    private Layout AddCoinRolls(Layout row)
    {
        goldButton = AddRoll(row, "Roll", ButtonStyle.Gold, "Summon x1", "icons/coin", GoldButton, out costGoldText);
        adButton = AddRoll(row, "Ad roll", ButtonStyle.Blue, "Summon x1", "icons/ad", AdButton, out var free);
        free.Text = "FREE";
        // Takes the place of adButton while the free roll is on its wait; ShowAdWait shows one or
        // the other. It has no click action and only carries the countdown.
        greyButton = AddRoll(row, "Ad wait", ButtonStyle.Grey, "Free again in", "icons/clock", null, out var wait).Hidden();
        (greyButton.Interactable, greyButton.GreysOut) = (false, false);
        adTime = new Countdown(wait, showsHours: false);
        return row;
    }

    private Layout AddGemRolls(Layout row)
    {
        gemX1Button = AddRoll(row, "Gem roll", ButtonStyle.Purple, "Summon x1", "icons/gem", GemX1Button, out costGemX1Text);
        gemX10Button = AddRoll(row, "Ten rolls", ButtonStyle.Purple, "Summon x10", "icons/gem", GemX10Button, out costGemX10Text);
        return row;
    }

    /// <summary>
    /// A null click makes a button that is only for show. The price label goes back to the caller,
    /// which keeps it if the text has to change later.
    /// </summary>
    private static Button AddRoll(
        Layout row, string name, ButtonStyle style, string caption, string icon, Action? click, out Label price)
    {
        var button = row.AddButton(name, style, caption, click, textSize: 38).Sized(470, 164);
        // The caption keeps 96 clear at the bottom and the price 64 clear at the top, so the two
        // lines sit one above the other on the same face.
        button.Caption().Stretch(24, 14, 24, 96);
        price = button.Face!.AddLabel("", 54, icon).Stretch(24, 64, 24, 24);
        return button;
    }
}
