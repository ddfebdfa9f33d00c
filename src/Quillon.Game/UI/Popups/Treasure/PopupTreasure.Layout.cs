public sealed partial class PopupTreasure
{
    protected override bool IsModal => false;

    protected override void Build()
    {
        Animates(ANIM_IN.FADE_ALPHA, ANIM_OUT.FADE_ALPHA, 0.15f);
        var page = Root.AddPage("Treasure", CloseX);
        foreach (var (i, kind) in ChestKind.All.Index())
        {
            treasureElements.Add(page.AddRect(kind.Name).At(0, 385 - 462 * i).Sized(1000, 436).Entity.Add(new TreasureElement(kind)));
        }

        noTreasureText = page.AddRect(nameof(noTreasureText));
        noTreasureText.AddImage("fx/rays").At(0, 170).Sized(900).Tinted(Palette.Beer.WithAlpha(0.3f));
        noTreasureText.AddImage("chests/common-base").At(0, 170).Sized(560, 490);
        noTreasureText.AddImage("chests/common-lid-open").At(0, 170).Sized(560, 490);
        var note = noTreasureText.AddImage("panels/parchment").At(0, -320).Sized(880, 330);
        note.AddLabel("No chests yet", 64).At(0, 80).Sized(760, 90);
        note.AddText("Every third level that you win leaves a chest with a card inside.", 42).At(0, -45).Sized(760, 150);
    }
}
