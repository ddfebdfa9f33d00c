/*
 * Moves the fake clock, or stores times that lie ahead of it, and checks the countdowns of the
 * chests, the free spin and the beer boost. PackedTime.Ago with a negative span gives a future
 * time, which is how a stored time looks once the clock has been put back. The tests then advance
 * the clock by the wait and expect the countdown to be over.
 */
namespace Quillon.Tests.UI;

/// <summary>Every countdown runs from at most its own wait, whichever way the clock has been moved.</summary>
public sealed class CountdownTests
{
    /// <summary>
    /// The game runs for a moment before the labels are read, so they may already be a little below
    /// the full wait.
    /// </summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(5);

    [Theory]
    [InlineData(TREASURETYPE.COMMON, "Common", 1, 23)]
    [InlineData(TREASURETYPE.RARE, "Rare", 12, 19)]
    [InlineData(TREASURETYPE.GREAT, "Great", 6, 30 * 24)]
    public void AChestWhoseClockWasPutBackWaitsItsOwnTimeAndThenOpens(TREASURETYPE type, string name, int hours, int back)
    {
        var game = HeadlessGame.With(data => (data.NoAds, data.TreasureDatas[type].quantity) = (true, 2));
        game.Data.TreasureDatas[type].receiveTime = PackedTime.Ago(-TimeSpan.FromHours(back));
        game.Click("Treasure");
        game.Run(1);

        // A rare chest stamped 19 hours ahead would show 31 hours if the stamp were simply added
        // to its 12-hour wait. It must show just under 12.
        Assert.True(ShowsTimeLeft(game, TimeSpan.FromHours(hours)));
        Assert.True(game.Shows($"{hours}"));
        game.Clock.Advance(TimeSpan.FromHours(hours));
        game.Run(1);
        Assert.NotNull(game.Reachable($"Open {name} Chest"));
    }

    [Fact]
    public void AChestWhoseClockWasPutForwardIsReadyAtOnce()
    {
        var game = HeadlessGame.With(data => (data.NoAds, data.TreasureDatas[TREASURETYPE.RARE].quantity) = (true, 1));
        game.Clock.Advance(TimeSpan.FromDays(400));
        game.Click("Treasure");

        Assert.NotNull(game.Reachable("Open Rare Chest"));
    }

    [Fact]
    public void TheFreeSpinAndTheBoostCountFromTheirOwnWaitsAfterTheClockWasPutBack()
    {
        var game = HeadlessGame.AtHome();
        var ahead = PackedTime.Ago(-TimeSpan.FromDays(3));
        (game.Data.spinFreeTime, game.Data.hasExtraBeer, game.Data.extraBeerTime, game.Data.MaxBeer) = (ahead, true, ahead, 120);
        game.Run(1);
        Assert.True(ShowsTimeLeft(game, WheelData.FreeSpinWait));
        Assert.True(ShowsTimeLeft(game, ExtraBeer.Duration, @"mm\:ss"));

        game.Clock.Advance(ExtraBeer.Duration);
        game.Run(1);
        Assert.Equal(100, game.Saved.MaxBeer);

        // The boost's duration has already passed, so this advances by the rest, and the two steps
        // together make one full free-spin wait.
        game.Clock.Advance(WheelData.FreeSpinWait - ExtraBeer.Duration);
        game.Run(1);
        Assert.True(game.Shows("FREE"));
    }

    // Some label reads a time a little under the wait, and none reads more.
    private static bool ShowsTimeLeft(HeadlessGame game, TimeSpan wait, string format = @"hh\:mm\:ss")
    {
        // Only a label's last word is parsed, and labels that do not match the format are dropped.
        // The two formats thus keep the spin's countdown apart from the boost's.
        var shown = game.World.Stage.FindAll<Label>()
            .Select(label => TimeSpan.TryParseExact(label.Text.Split(' ')[^1], format, null, out var left) ? left : (TimeSpan?)null)
            .OfType<TimeSpan>()
            .ToList();
        return shown.Any(left => left > wait - Slack && left <= wait) && shown.All(left => left <= wait);
    }
}
