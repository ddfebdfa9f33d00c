/*
 * Plays sessions on profiles that are odd but still load: ids outside the content tables, missing
 * members, and the largest level and coin count an int can hold. Two of the tests end in
 * FightAndLookAround, which starts a battle, fells the keep, goes home and opens page after page,
 * so a value that breaks a screen fails the test there. The others drive the game to one state and
 * check its figures.
 */
using Newtonsoft.Json;

namespace Quillon.Tests.Profile;

public class OddProfileTests
{
    [Fact]
    public void IdsThatTheTablesLackArePlayedAroundAndKept()
    {
        var game = HeadlessGame.With(BattleSteps.AddStrangers);

        FightAndLookAround(game);

        // Reads from the restarted game, so the strange id must outlast saving and loading as well
        // as play.
        var data = game.Restart().Data;
        IEnumerable<int>[] places =
        [
            data.Inventory.Items.Keys, data.Inventory.Buildings.Keys, data.Inventory.Captains.Keys, data.GachaPools.Keys,
            data.TroopData.troops, [data.TroopData.captainId], data.TreasureDatas.Keys.Select(tier => (int)tier),
        ];
        Assert.All(places, ids => Assert.Contains(BattleSteps.Stranger, ids));
    }

    [Fact]
    public void AMissingBarrelIsMadeAsLargeAsWhatWasBoughtForIt()
    {
        var game = HeadlessGame.With(
            data => (data.MaxBeer, data.hasExtraBeer, data.ShopDataProfile.isBuyPartyPack) = (0, true, true));
        // Once the extra beer has run out, only the base of 100 and the party pack's share may
        // remain, so the repair of the zero must have counted both purchases.
        game.Clock.Advance(ExtraBeer.Duration);
        game.Step();

        Assert.Equal(100 + GameContent.Current.Shop.partyPack.maxBeer, game.Data.MaxBeer);
    }

    [Theory]
    [InlineData("""{"firstTime":true}""")]
    [InlineData("""{"firstTime":true,"Level":7,"MaxBeer":100.0,"TroopData":{"troops":[3],"captainId":2}}""")]
    [InlineData("""{"firstTime":true,"Level":-4,"TroopData":{"troops":[0]},"Inventory":{"Items":{"0":"""
        + """{"UnitId":0,"BaseRarity":9,"Rarity":7,"Level":0,"Quantity":-1,"isInTroop":true}},"Buildings":{"0":"""
        + """{"BuildingId":0,"Rarity":12,"Level":-3}},"Captains":{}}}""")]
    public void AProfileWithMissingMembersPlays(string profile)
    {
        // The store keeps the profile as a JSON string inside a JSON object, hence the second
        // serialization.
        var saved = JsonConvert.SerializeObject(new { GameData = profile });
        FightAndLookAround(new HeadlessGame(preferences: new MemoryPreferences(saved)));
    }

    [Fact]
    public void TheLastLevelThereIsCanBeWonAgainAndItsRewardSpent()
    {
        var game = BattleSteps.InBattle(int.MaxValue, data => data.Coin = int.MaxValue - 1);
        game.CountEveryKill();
        game.RunUntil(() => game.Reachable("Claim") is not null);
        Assert.True(game.Shows($"{int.MaxValue}"));
        // A sum that wrapped past int.MaxValue would show as a negative number.
        Assert.DoesNotContain(game.World.Stage.FindAll<Label>(), label => label.Text.StartsWith('-'));

        game.GoHome();
        game.Click("Fight");
        game.Run(1);
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Saved.Level, game.Saved.Coin));
        Assert.DoesNotContain(game.World.Stage.FindAll<Label>(), label => label.Text.StartsWith('-'));
    }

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
