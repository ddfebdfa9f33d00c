public sealed partial class PopupOpenBox
{
    protected override void Build()
    {
        Animates(ANIM_IN.FADE_ALPHA, ANIM_OUT.FADE_ALPHA, 0.5f);
        Root.AddImage(null).Tinted(Color.Hex(0x171033)).Stretch();
        Root.AddImage("fx/glow").Sized(2200).Tinted(Color.Hex(0x5B3BB0));
        Root.AddImage("fx/rays").Sized(2000).Tinted(Color.White.WithAlpha(0.08f));
        skeletonAnimation = Cutout.Create(Root, "chest").At(0, -340);
        // Both handlers must be attached before OnAppear plays the first clip, since they move the
        // popup from one stage to the next.
        skeletonAnimation.Completed += OnAnimationComplete;
        skeletonAnimation.EventRaised += HandleAnimationEvent;
        cardPanel = Root.AddRect(nameof(cardPanel)).At(0, -260);
        // The scale is set on the panel, so the card created inside it later is enlarged with it.
        cardPanel.Scale = new Vector2(1.6f);
        Root.AddRibbon("", 760, out _title).At(Anchor.Top, 0, -120);
        _hint = Root.AddLabel("Tap to open!", 64, "icons/hand").At(0, -540).Sized(800, 110);

        // The chest is the only thing to press, so a tap anywhere will do.
        openBoxButton = Root.AddBareButton("Chest", OpenTreasure).Stretch();
        // Close is all that the button needs to do, because OnDisappear makes the claim.
        claimButton = Root.AddButton("Claim", ButtonStyle.Green, "Claim", Close, textSize: 60).At(0, -750).Sized(480, 150);
    }
}
