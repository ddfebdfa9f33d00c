/*
 * Checks the settings popup, which the constructor opens anew for each test: its switches and the
 * way a press outside closes it.
 */
namespace Quillon.Tests.UI;

public class SettingsTests
{
    private readonly HeadlessGame _game = HeadlessGame.AtHome();

    public SettingsTests() => _game.Click("Settings");

    [Fact]
    public void TheSwitchesActAtOnceAndAreRemembered()
    {
        _game.Click("SoundOff");
        Assert.Null(_game.Audio.Music);
        Assert.False(_game.Saved.Sound);

        _game.Click("SoundOn");
        _game.Click("VibrationOff");
        Assert.Equal("tavern", _game.Audio.Music);
        Assert.True(_game.Restart().Data is { Sound: true, Vibrate: false });
    }

    [Fact]
    public void APressHeldOutsideClosesItOnceAndPressesNothingUnderIt()
    {
        var fight = new Vector2(0, -620);
        _game.Run(1);
        // This point lies on the popup, so the click must leave it open.
        _game.Click(new Vector2(-200, 120));
        Assert.IsType<PopupSetting>(GUIManager.Instance.GetTopPopup());
        var clicks = _game.Audio.Counts["button"];

        // The press is held for 60 frames without moving. The popup closes, and the release must
        // not reach what then lies bare at that point, which would add a second button sound.
        _game.Drag(fight, fight, frames: 60);

        Assert.Equal((null, clicks + 1), (GUIManager.Instance.GetTopPopup(), _game.Audio.Counts["button"]));
    }
}
