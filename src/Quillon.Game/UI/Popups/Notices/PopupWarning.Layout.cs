public sealed partial class PopupWarning
{
    protected override void Build()
    {
        Animates(ANIM_IN.FADE_ALPHA, ANIM_OUT.FADE_ALPHA, seconds: 0.5f);
        // OnAppear moves this rect, so the icon and the text must stay its children to rise with
        // it.
        rectTransform = Root.AddImage("panels/toast").Sized(920, 170).Rect;
        rectTransform.AddImage("icons/warning").Sized(110).At(Anchor.Left, 96, 2);
        MessageText = rectTransform.AddLabel("", 42).Stretch(170, 20, 40, 20);
        MessageText.Wraps = true;
    }
}
