/*
 * Starts the game on damaged save files and checks what it rescues, what it sets aside and what it
 * tells the player. Each test writes files into its own SaveFolder, starts a game there and then
 * looks at the profile, the log, the notice on screen and the files left behind. Starting again in
 * the same folder shows whether the repair was itself saved.
 */
using Newtonsoft.Json.Linq;

namespace Quillon.Tests.Profile;

public sealed class LostProfileTests : IDisposable
{
    private const string Notice = "Your saved game could not be read";
    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The second value is the text expected to be set aside. It is null where the file has no
    /// GameData entry at all, since then there is nothing to keep.
    /// </summary>
    [Theory]
    [InlineData("""{}""", null)]
    [InlineData("""{"UnclaimedCards":""}""", null)]
    [InlineData("""{"GameData":"null"}""", "null")]
    [InlineData("""{"GameData":null}""", "null")]
    [InlineData("""{"GameData":"[1,2]"}""", "[1,2]")]
    [InlineData("""{"GameData":7}""", "7")]
    [InlineData("""{"GameData":"\"level 57\""}""", "\"level 57\"")]
    [InlineData("""{"GameData":"{\"Level\":"}""", "{\"Level\":")]
    public void AGoodPreviousCopyOutlivesALastSaveWithNoProfileInIt(string last, string? keptAside)
    {
        _folder.Write("prefs.previous.json", GoodProfile());
        _folder.Write("prefs.json", last);

        var game = _folder.Start();
        var stored = JObject.Parse(_folder.Read("prefs.json"));

        Assert.Equal((57, 12345), (game.Data.Level, game.Data.Coin));
        Assert.Equal(keptAside, (string?)stored["GameData.unreadable-1"]);
        Assert.Contains(game.Log.Lines, line => line.Contains("previous copy"));
        Assert.False(game.Shows(Notice));
        game.Data.AddCoin(5);
        Database.SaveData();
        // The 12345 coins plus 5 must survive further starts, so the rescued profile has to have
        // replaced the bad one on disk.
        Assert.Equal((57, 12350), (_folder.Start().Data.Level, _folder.Start().Data.Coin));
    }

    /// <summary>
    /// A file that parses keeps its bad entry under a new key inside it, while a file that cannot
    /// be used as a whole is kept under a new file name.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", """{"GameData":"{\"Level\":"}""", "in prefs.json under 'GameData.unreadable-1', in FOLDER.")]
    [InlineData("prefs.json", """{"GameData":"null"}""", "in prefs.json under 'GameData.unreadable-1', in FOLDER.")]
    [InlineData("prefs.json", "{cut of", "as prefs.json.unreadable-1, in FOLDER.")]
    [InlineData("prefs.previous.json", "[]", "as prefs.previous.json.unreadable-1, in FOLDER.")]
    public void ANewGameInPlaceOfOneThatCouldNotBeReadSaysSoOnceAndWhereTheOldOneIsKept(string file, string stored, string kept)
    {
        _folder.Write(file, stored);

        var game = _folder.Start();
        var where = game.World.Stage.FindAll<Label>().Select(label => label.Text).Single(text => text.Contains("begun"));

        Assert.Equal((1, 0), (game.Data.Level, game.Data.Coin));
        Assert.True(game.Shows(Notice));
        // The folder's path is known only at run time, so FOLDER in the expected text is swapped
        // for it here.
        Assert.Contains(kept.Replace("FOLDER", _folder.Root), where);
        Assert.Contains(game.Log.Lines, line => line.Contains("new profile"));
        game.Run(30);
        Assert.False(game.Shows(Notice));
        // The first start has stored a new profile, so the next one finds a readable save and has
        // nothing to report.
        Assert.False(_folder.Start().Shows(Notice));
    }

    [Fact]
    public void AFirstStartSaysNothing()
    {
        var game = _folder.Start();

        Assert.False(game.Shows(Notice));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("profile"));
    }

    private static string GoodProfile()
    {
        // The profile comes from a real game's stored preferences, so it keeps the format the game
        // writes. It goes in as a string inside the outer object, not as nested JSON.
        var earlier = HeadlessGame.With(data => (data.Level, data.Coin) = (57, 12345));
        return new JObject { [Database.Key] = earlier.Preferences.Reopen().GetString(Database.Key) }.ToString();
    }
}
