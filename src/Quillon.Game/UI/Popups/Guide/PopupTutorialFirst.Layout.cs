public sealed partial class PopupTutorialFirst
{
    protected override void Build()
    {
        Pops(seconds: 0.5f);
        var window = Root.AddWindow("How to Play", 1000, 1480, close: null).At(0, -20);
        page = TutorialPage.Create(window, GameContent.Current.Guide.FirstRun).At(0, 135);

        // The button is as big as the screen; only its face is the size of a button.
        _next = Root.AddButton("Next", ButtonStyle.Green, "", Next, textSize: 56).Stretch();
        var seat = _next.AddRect().Sized(460, 150).At(0, -616);
        _next.Face!.Entity.SetParent(seat.Entity, keepWorldPlacement: false);
    }
}
