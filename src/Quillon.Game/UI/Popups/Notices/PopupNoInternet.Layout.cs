public sealed partial class PopupNoInternet
{
    protected override void Build()
    {
        Pops(seconds: 0.5f);
        var window = Root.AddWindow("No Connection", 820, 640, Close);
        window.AddImage("icons/offline").At(0, 95).Sized(220);
        loadingText = window.AddLabel("", 56).At(0, -130);

        // Takes the same place as loadingText, so the two must not show together. OnAppear and
        // ShowBody switch them as a pair.
        body = window.AddRect("Body").At(0, -130);
        body.AddText("The town crier can't be reached.\nCheck your connection, then retry.", 38).Sized(660, 190);
    }
}
