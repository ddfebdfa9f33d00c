/*
 * Checks the notice that appears while saving fails. FailsWith makes the preferences refuse to
 * store, with the given cause, until it is set back to null; a step after SaveData lets the notice
 * follow the result.
 */
namespace Quillon.Tests.UI;

public sealed class SaveNoticeTests
{
    private const string Heading = "Your progress is not being saved";

    [Fact]
    public void AFailingSaveIsShownWithItsCauseUntilOneLandsAndPlayGoesOnMeanwhile()
    {
        var game = HeadlessGame.AtHome();
        // Taken before the failure, to prove that the notice neither covers a button nor adds one.
        var reachable = game.Reachable().ToList();
        game.Preferences.FailsWith = "the disk is full";
        game.Data.AddCoin(40);
        Database.SaveData();
        game.Step();

        Assert.True(game.Shows(Heading));
        // The cause is worked into the text as a sentence with a capital.
        Assert.True(game.Shows("The disk is full. Play goes on, and every change tries again."));
        Assert.Equal(reachable, game.Reachable());
        game.Click("Shop");
        Assert.True(game.Shows(Heading));
        Assert.Equal(0, game.Saved.Coin);

        game.Preferences.FailsWith = null;
        game.Data.AddCoin(2);
        Database.SaveData();
        game.Step();
        Assert.False(game.Shows(Heading));
        // The save that lands carries the 40 coins from the failed one too: 40 + 2 = 42.
        Assert.Equal(42, game.Saved.Coin);
    }

    [Fact]
    public void ACopyShutOutOfItsFolderSaysThatOnlyTheOtherCopySavesAndToStartAgain()
    {
        var game = HeadlessGame.AtHome();
        game.Preferences.FailsWith = SaveTrouble.FolderInUse;
        game.Data.AddCoin(40);
        Database.SaveData();
        game.Step();

        Assert.True(game.Shows(Heading));
        Assert.True(game.Shows(
            "Another copy of the game is using its folder. Only that copy saves your progress: close this one, and start the game again."));
    }
}
