/*
 * Checks when an ad pays, that the game's clocks stop behind it, how input passes between the two,
 * and which tips come up. Time and clicks go through the billboard, which in turn drives the game,
 * so Run and Click must be used here instead of stepping the game directly. Coming back to the
 * foreground is what opens an ad that nobody asked for.
 */
using Quillon.Desktop.Services;
using Quillon.Scripts.Manager;

namespace Quillon.Tests.Services;

/// <summary>The game on the desktop's own ad service, stepped as the window steps it.</summary>
public class HouseAdTests
{
    private readonly HeadlessGame _game = new(toHome: false);
    private readonly Billboard _billboard;
    private int _rewards;

    public HouseAdTests()
    {
        _billboard = _game.World.ProvideHouseAds(seed: 1);
        Run(2);
    }

    /// <summary>
    /// The rows lie on either side of five seconds: closing at 4.9 forfeits the reward, while at
    /// 5.5 either button earns it.
    /// </summary>
    [Theory]
    [InlineData(4.9f, "Close", 0)]
    [InlineData(5.5f, "Close", 1)]
    [InlineData(5.5f, "Continue", 1)]
    public void ARewardedAdPaysAfterFiveSecondsAndTheGameStandsStillMeanwhile(float watched, string button, int rewards)
    {
        var time = _game.World.Time;
        var before = (time.Now, time.UnscaledNow);
        AdManager.Instance.ShowAdsReward("Gacha", () => _rewards++);
        Run(watched);
        Assert.Equal(before, (time.Now, time.UnscaledNow));

        Click(button);
        Assert.False(_billboard.IsShowing);
        Assert.Equal(rewards, _rewards);
    }

    [Fact]
    public void AButtonHeldWhenAnAdOpenedIsLetGoWithoutAClick()
    {
        // The button lies on top at the centre, where the pointer is pressed, so it would be
        // clicked if the release reached the game as an ordinary one.
        Canvas.Create("Top", int.MaxValue).AddBareButton("Held", () => Assert.Fail("It was clicked.")).Sized(200);
        _billboard.Pointer.Press(Vector2.Zero);
        Run(0.1f);
        _game.World.ForegroundChanged.Dispatch(true);
        _billboard.Pointer.Release(Vector2.Zero);
        Run(0.1f);
        Click("Continue");

        Assert.False(_game.World.Pointer.IsHeld);
    }

    [Fact]
    public void ComingBackToARewardedAdDoesNotPutAnotherOverIt()
    {
        AdManager.Instance.ShowAdsReward("Gacha", () => _rewards++);
        _game.World.ForegroundChanged.Dispatch(true);
        // Had either return opened a second ad, the single click on Continue would leave one
        // showing.
        _game.World.ForegroundChanged.Dispatch(true);
        Run(6);
        Click("Continue");

        Assert.False(_billboard.IsShowing);
        Assert.Equal(1, _rewards);
    }

    [Fact]
    public void EveryTipCanBeShown()
    {
        var titles = Tip.All(_game.World.Content).Select(tip => tip.Title).ToHashSet();
        // There are just as many rounds as titles, so a tip shown twice before the rest have had
        // their turn leaves a title over.
        for (var left = titles.Count; left > 0; left--)
        {
            _game.World.ForegroundChanged.Dispatch(true);
            titles.ExceptWith(_billboard.Screen.Stage.FindAll<Label>().Select(label => label.Text));
            Click("Close");
        }

        Assert.Empty(titles);
    }

    private void Click(string name)
    {
        // Single throws unless exactly one button has the name, so a click also proves that the
        // button is there.
        var centre = _billboard.Screen.Stage.FindAll<Button>().Single(button => button.Entity.Name == name).Rect.CanvasCentre;
        _billboard.Pointer.Press(centre);
        _billboard.Pointer.Release(centre);
        Run(1);
    }

    private void Run(float seconds)
    {
        // A part of a frame counts as a whole one, so at least the given time passes.
        for (var frame = 0; frame < seconds / Headless.FrameSeconds; frame++)
        {
            _billboard.Step(Headless.FrameSeconds);
        }
    }
}
