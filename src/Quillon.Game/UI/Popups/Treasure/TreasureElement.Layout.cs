public sealed partial class TreasureElement
{
    /// <summary>
    /// The parts beside the chest share this centre, which keeps them in line.
    /// </summary>
    private const float ColumnX = 200;
    private const float ColumnWidth = 520;

    /// <summary>
    /// The kind is already set by the constructor when this runs. It only builds the parts; SetData
    /// must follow to choose which are seen.
    /// </summary>
    protected override void OnCreate()
    {
        this.AddImage("panels/parchment").Stretch();
        var cell = this.AddImage(Palette.CellOf(kind.MinRarity)).At(-284, 4).Sized(384);
        _readyGlow = GlowBurst.Create(cell, 440);
        _chest = cell.AddImage(kind.Picture).At(0, 24).Sized(336, 294);
        quantityText = cell.AddImage("panels/bar-back").At(Anchor.Bottom, 0, 36).Sized(190, 76).AddLabel("", 46, "icons/treasure")
            .Stretch(10);

        this.AddInkLabel(kind.Name, 52).At(ColumnX, 160).Sized(ColumnWidth, 74);
        RarityRange.Create(this, kind.MinRarity, kind.MaxRarity).At(ColumnX, 82);
        // The status and the bar lie in almost the same place, as SetData shows one only when the
        // other is hidden.
        _status = this.AddText("", 36).At(ColumnX, -6).Sized(ColumnWidth, 60);
        _bar = this.AddBar(Palette.Beer, out _progress).At(ColumnX, -4).Sized(ColumnWidth, 62);
        timeText = new Countdown(_bar.AddLabel("", 38, "icons/clock").Stretch(), showsHours: true);

        // The three actions share one spot, and SetData shows exactly one: Empty when no cards are
        // left, Hurry during a wait, otherwise Open.
        openButton = AddAction("Open", ButtonStyle.Green, "Open", OpenBox);
        closeButton = AddAction("Empty", ButtonStyle.Grey, "No cards left", null);
        closeButton.Interactable = false;
        openAdButton = AddAction("Hurry", ButtonStyle.Blue, "-1 hour", AdTreasure, "icons/ad");
        adCount = openAdButton.Face!.AddImage("buttons/round").At(Anchor.Right, -66, 6).Sized(92).AddLabel("", 44)
            .Stretch(10, 0, 10, 6);
        // The right inset of 110 makes room for the round ad count.
        openAdButton.Caption().Stretch(24, 0, 110, 16);
    }

    private Button AddAction(string name, ButtonStyle style, string caption, Action? click, string? icon = null) =>
        this.AddButton($"{name} {kind.Name}", style, caption, click, icon, textSize: 50).At(ColumnX, -120)
            .Sized(ColumnWidth, 134);
}
