public sealed partial class PopupSpin
{
    /// <summary>
    /// The wheel and the glow behind it share this height, so they stay centred on each other.
    /// </summary>
    private const float WheelHeight = 60;

    // It brings a wall of its own, and leaves the counters above it undimmed.
    protected override bool IsModal => false;

    protected override void Build()
    {
        Animates(ANIM_IN.FADE_ALPHA, ANIM_OUT.FADE_ALPHA, 0.25f);
        // As the panel is not modal, it adds its own scrim, before anything else. The zero colour
        // keeps it from darkening the counters.
        Root.AddScrim().Tinted(default);
        // The room is built before the wheel, so that its planks and glow lie behind it.
        BuildTaproom();
        _wheel = PrizeWheel.Create(Root, Table.wheelPieces).At(0, WheelHeight);

        Root.AddRibbon("Lucky Wheel", 640, out _).At(Anchor.Top, 0, -232);
        closeButton = Root.AddCloseButton(Close).At(Anchor.TopRight, -80, -222);

        var sign = Root.AddImage("panels/toast").At(0, -672).Sized(760, 104);
        _readyText = sign.AddLabel("Your free spin is ready!", 42, "icons/star").Stretch(24, 0, 24, 0).Tinted(Palette.Beer);
        var timeLeft = sign.AddLabel("", 40, "icons/clock").Stretch(24, 0, 24, 0);
        // The countdown and the ready text fill the same sign, so only one of them can be shown at
        // a time.
        nextFreeTimeText = new Countdown(timeLeft, showsHours: true, "Next free spin in ");

        spinButton = Root.AddButton("SpinFree", ButtonStyle.Green, "FREE SPIN", SpinFree, textSize: 62).At(0, -830)
            .Sized(560, 160);
        // Both spin buttons have the same place and size, so showing one means hiding the other.
        spinGemButton = Root.AddButton("SpinGem", ButtonStyle.Purple, "SPIN", SpinGem, textSize: 62).At(0, -830).Sized(560, 160);
        // In a button 560 wide the caption runs from 50 to 290, and the cost below from 270 to
        // 510, which puts them side by side.
        spinGemButton.Caption().Stretch(50, 0, 270, 16);
        costGemText = spinGemButton.Face!.AddLabel($"{Table.gemCost}", 62, "icons/gem").Stretch(270, 0, 50, 16);
    }

    private void BuildTaproom()
    {
        // The top is left free for the bar with the counters, and the planks may stretch out of
        // proportion to fill the rest.
        Root.AddImage("panels/planks").Stretch(0, Kit.TopBarHeight, 0, 0).KeepsAspect = false;
        _glow = GlowBurst.Create(Root, 1500).At(0, WheelHeight);
        Root.AddImage("wheel/floor").At(Anchor.Bottom, 0, 200);
        Root.AddImage("wheel/bunting").At(Anchor.Top, 0, -335);
        Root.AddImage("wheel/stand").At(0, -255);
        Root.AddImage("shop/coins-2").At(-410, -500);
        Root.AddImage("shop/gems-2").At(410, -500);
    }
}
