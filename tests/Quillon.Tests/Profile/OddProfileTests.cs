using Newtonsoft.Json;

namespace Quillon.Tests.Profile;

public class OddProfileTests
{
    [Fact]
    public void IdsThatTheTablesLackArePlayedAroundAndKept()
    {
        var game = HeadlessGame.With(BattleSteps.AddStrangers);

        FightAndLookAround(game);

        var owned = game.Restart().Data.Inventory;
        Assert.All([owned.Items.Keys.ToList(), [.. owned.Buildings.Keys], [.. owned.Captains.Keys]], ids => Assert.Contains(BattleSteps.Stranger, ids));
    }

    [Theory]
    [InlineData("""{"firstTime":true}""")]
    [InlineData("""{"firstTime":true,"Level":7,"MaxBeer":100.0,"TroopData":{"troops":[3],"captainId":2}}""")]
    public void AProfileWithMissingMembersPlays(string profile) =>
        FightAndLookAround(new HeadlessGame(preferences: new MemoryPreferences(JsonConvert.SerializeObject(new { GameData = profile }))));

    private static void FightAndLookAround(HeadlessGame game)
    {
        game.StartBattle();
        game.Run(30);
        game.FellKeep();
        game.GoHome();
        foreach (var page in new[] { "Shop", "Gacha", "Treasure", "Troop", "Spin", "Keep" })
        {
            game.Click(page);
            game.Run(1);
            game.Click("Close");
        }
    }
}
