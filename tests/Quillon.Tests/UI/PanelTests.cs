/*
 * Checks how popups time out, close, block what lies beneath them and hold back the queue. xUnit
 * builds a new instance of the class for each test, so _game starts afresh, and Popup looks the
 * panel up in the current GUIManager.
 */
namespace Quillon.Tests.UI;

public class PanelTests
{
    private readonly HeadlessGame _game = HeadlessGame.With(data => data.firstTime = true);

    private static UIPanel Popup => GUIManager.Instance.GetPanel(UI_PANEL.PopupNoInternet)!;

    [Fact]
    public void TheNoConnectionPopupTriesThenExplainsThenGoes()
    {
        PopupNoInternet.Show();

        _game.Run(1.2f);
        Assert.True(_game.Shows("Loading..."));
        _game.Run(1);
        Assert.False(_game.Shows("Loading.") || _game.Shows("Loading.."));
        _game.Run(3.5f);
        // By now 1.2 + 1 + 3.5 = 5.7 seconds have passed, and the popup has closed without a
        // click.
        Assert.Equal((false, null), (Popup.Shown, GUIManager.Instance.GetTopPopup()));
    }

    [Fact]
    public void APopupShieldsWhatIsUnderItAndTakesOnlyOneClickToCloseEvenWhilePaused()
    {
        var clicks = 0;
        GUIManager.Instance.LayerScreen.AddBareButton("Under", () => clicks++).Stretch();
        _game.World.Time.Scale = 0;
        PopupNoInternet.Show();
        // Six seconds would outlast the popup in running time; with the time scale at 0 it stays,
        // yet its button must still close it.
        _game.Run(6);
        var close = _game.Reachable("Close")!;

        _game.Click(new Vector2(0, -800));
        _game.Click(close);
        _game.Click(close);
        _game.Run(1);

        // Three clicks make one button sound in all, and none gets through to the button
        // underneath.
        Assert.Equal((0, 1, false), (clicks, _game.Audio.Counts["button"], Popup.Shown));
    }

    [Fact]
    public void APopupShownAgainWhileClosingStaysAndHoldsUpTheQueue()
    {
        var queued = 0;
        PopupNoInternet.Show();
        Popup.Close();
        PopupNoInternet.Show();
        GUIManager.Instance.QueuePopup.Enqueue(() => queued++);
        GUIManager.Instance.CheckPopupQueue();

        _game.Run(1);
        // The second Show cancels the close, so the queued action has to wait for the real one.
        Assert.Equal((true, 0), (Popup.Shown, queued));

        _game.Click("Close");
        Assert.Equal(1, queued);
    }

    [Fact]
    public void AWarningShowsItsMessageAndGoesByItself()
    {
        PopupWarning.Show("Mind the step", duration: 2);

        _game.Run(1.9f);
        Assert.True(_game.Shows("Mind the step"));
        // This makes 2.7 seconds, which leaves 0.7 after the duration for the popup to go.
        _game.Run(0.8f);
        Assert.False(_game.Shows("Mind the step"));
    }
}
