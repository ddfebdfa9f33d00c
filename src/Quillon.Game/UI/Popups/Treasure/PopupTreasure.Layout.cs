public sealed partial class PopupTreasure
{
    protected override void Build()
    {
        var page = BuildPage("Treasure");
        foreach (var (i, kind) in ChestKind.All.Index())
        {
            // Rows are 436 high and 462 apart, which leaves gaps of 26: three kinds stand at 385,
            // -77 and -539.
            treasureElements.Add(page.AddRect(kind.Name).At(0, 385 - 462 * i).Sized(1000, 436)
                .Entity.Add(new TreasureElement(kind)));
        }

        noTreasureText = page.AddRect(nameof(noTreasureText));
        noTreasureText.AddImage("fx/rays").At(0, 170).Sized(1000).Tinted(Palette.Beer.WithAlpha(0.3f));
        foreach (var (i, kind) in ChestKind.All.Index())
        {
            // The first two pictures stand side by side at -280 and 280, and the third is larger,
            // lower and central. A fourth kind would land on top of the third.
            var (x, y, width) = i < 2 ? (i * 560 - 280, 260, 400) : (0, 90, 500);
            noTreasureText.AddImage(kind.Picture).At(x, y).Sized(width).IsGreyedOut = true;
        }

        var note = noTreasureText.AddImage("panels/parchment").At(0, -320).Sized(880, 330);
        note.AddInkLabel("No chests yet", 64).At(0, 80).Sized(760, 90);
        note.AddText("Every third level that you win leaves a chest with a card inside.", 42).At(0, -45).Sized(760, 150);
    }
}
