public sealed partial class PopupHireUnit
{
    private Label _purse = null!;

    // High on the screen, so that those who are hired can be seen gathering round the keep.
    protected override void Build()
    {
        Pops();
        var window = Root.AddWindow("Hire Fighters", 980, 830, Close).At(0, 350);
        window.AddText("Extra hands for this battle, and they drink no beer.", 32).At(0, 290).Sized(860, 50);
        for (var i = 0; i < 3; i++)
        {
            // The columns stand at x = -288, 0 and 288 for i = 0, 1 and 2. Each offer is 268 wide,
            // which leaves a gap of 20 between them.
            hireUnitButtons.Add(HireUnitButton.Create(window, $"Offer{i + 1}").At((i - 1) * 288, 35));
        }

        // Spans the second and third columns: 2 * 268 + 20 = 556 wide, centred at 144, halfway
        // between 0 and 288. A change to the width or spacing of the offers has to be carried over
        // here.
        var all = window.AddButton("HireAll", ButtonStyle.Purple, "Hire all", HireAll).At(144, -282).Sized(556, 130);
        all.Caption().Stretch(40, 0, 250, 16);
        costGemText = all.Face!.AddImage("panels/pill").At(140, 8).Sized(190, 72)
            .AddLabel("", 46, "icons/gem").Stretch(12, 0, 12, 0);

        var purse = window.AddImage("panels/inset").At(-288, -282).Sized(268, 124);
        purse.AddText("You have", 28).At(0, 28).Sized(230, 40);
        _purse = purse.AddInkLabel("", 40, "icons/gem").At(0, -20).Sized(236, 56);

        // Starting the battle is nothing more than closing the panel, since OnDisappear sets time
        // running again.
        Root.AddButton("Start", ButtonStyle.Green, "To battle!", Close, "icons/power", textSize: 76).At(0, -846).Sized(710, 200);
    }
}
