/*
 * Checks how a stored profile is read, repaired and written back. Load wraps the profile texts as
 * a current and a previous document and builds a LoadedProfile, which runs a single step so that
 * only loading has touched the data. Text that cannot be read is moved to a numbered key and play
 * goes on from the previous copy or a fresh start, while nulls and values out of range are mended
 * in place and logged. The tests then compare the live Data, game.Saved or the reopened
 * preferences.
 */
using Newtonsoft.Json;

namespace Quillon.Tests.Profile;

public class SaveTests
{
    /// <summary>
    /// The test compares this text character by character, so member order, number forms such as
    /// 150.0 and the order of dictionary keys all matter. Each value must also be one that loading
    /// leaves alone, or the round trip would differ. The line endings are removed because the saved
    /// text is a single line.
    /// </summary>
    private static readonly string WholeProfile = """
        {"Level":42,"Coin":1250,"Gem":75,"MaxBeer":150.0,"firstTime":true,"goldCost":125,"gemCost":60,
        "adGachaTime":-8584016832854775808,"adCountCaptain":2,"spinFreeTime":-8584017582854775808,
        "idleRewardTime":-8584016826854775808,"hasExtraBeer":false,"extraBeerTime":-8584016826854775807,
        "NoAds":true,"Vibrate":false,"Sound":true,
        "Inventory":{"Items":{
        "5":{"UnitId":5,"BaseRarity":0,"Rarity":1,"Level":3,"Quantity":2,"isInTroop":true,"isNew":false},
        "0":{"UnitId":0,"BaseRarity":0,"Rarity":0,"Level":1,"Quantity":0,"isInTroop":true,"isNew":true},
        "99":{"UnitId":99,"BaseRarity":4,"Rarity":4,"Level":1,"Quantity":0,"isInTroop":false,"isNew":false}},
        "Captains":{"2":{"captainId":2,"Rarity":2}},
        "Buildings":{"0":{"BuildingId":0,"Rarity":3,"Level":4,"Quantity":1,"isNew":false}}},
        "TroopData":{"MAXUNIT":4,"troops":[5,0],"captainId":2},
        "TreasureDatas":{"COMMON":{"type":0,"receiveTime":-8584016826854775808,"quantity":2},
        "GREAT":{"type":1,"receiveTime":-8584016826854775808,"quantity":0},
        "RARE":{"type":2,"receiveTime":-8584016826854775808,"quantity":1}},
        "GachaPools":{"1":109,"0":-1,"99":5},
        "ShopDataProfile":{"isBuyBeginnerPack":true,"isBuyCaptainPack":false,"isBuyPartyPack":true,
        "isBuyGemPacks":[true,false,false]}}
        """.ReplaceLineEndings("");

    [Fact]
    public void AWholeProfileRoundTripsByteForByteEvenWithIdsThatTheTablesLack()
    {
        var game = Load(WholeProfile);
        // Emptying the entry first makes sure that the text compared below was written by SaveData
        // and isn't the input still lying there.
        game.Preferences.SetString(Database.Key, "");
        Database.SaveData();

        Assert.Equal(WholeProfile, game.Preferences.Reopen().GetString(Database.Key));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    public void WithoutAProfileThePlayerStartsAfresh(string stored)
    {
        var game = Load(stored);
        var data = game.Saved;

        Assert.Equal(
            (1, 100f, 60, 3, true, true),
            (data.Level, data.MaxBeer, data.gemCost, data.adCountCaptain, data.Sound, data.Vibrate));
        // The isInTroop flags have to agree with the troops list checked next: of the four
        // starting units, only 0 and 5 are in the deck.
        Assert.Equal(
            [(0, true), (5, true), (10, false), (15, false)],
            data.Inventory.Items.Values.Select(unit => (unit.UnitId, unit.isInTroop)));
        Assert.Equal([0, 5], data.TroopData.troops);
        Assert.Equal(-1, data.TroopData.captainId);
        Assert.Equal([209, 109, 60, 30, 10, 210], data.GachaPools.Values.Take(6));
        Assert.Equal([false, false, false], data.ShopDataProfile.isBuyGemPacks);
        // Builds the expected value in the stored form, a local time packed with ToBinary, 21
        // hours before the game's clock.
        Assert.Equal(game.Clock.GetUtcNow().AddHours(-21).UtcDateTime.ToLocalTime().ToBinary(), data.spinFreeTime);
        // The text "null" holds no profile but is still kept aside, whereas an empty text or an
        // empty object leaves nothing behind.
        Assert.Equal(stored == "null" ? stored : null, game.Preferences.Reopen().GetString("GameData.unreadable-1"));
    }

    [Theory]
    [InlineData("""{"Level":4""", """{"Level":3}""", 3)]
    [InlineData("""{"Level":"four"}""", "", 1)]
    [InlineData("""{"Level":99999999999999999999999}""", "", 1)]
    [InlineData("""{"Inventory":[]}""", """{"Level":3}""", 3)]
    public void ADamagedProfileIsKeptAsideAndPlayGoesOn(string damaged, string previous, int level)
    {
        // The four texts fail in different ways: cut off, a word for a number, a number too large
        // for the member, and an array in place of an object. With an empty previous copy the
        // player begins at level 1; otherwise that copy's level 3 returns.
        var game = Load(damaged, previous);
        var next = game.Preferences.Reopen();

        // Checking the saved level too shows that the unreadable text no longer stands under the
        // main key.
        Assert.Equal((level, level), (game.Data.Level, game.Saved.Level));
        Assert.Equal(damaged, next.GetString("GameData.unreadable-1"));
        Assert.Contains(game.Log.Lines, line => line.Contains("GameData.unreadable-1"));
    }

    // The previous copy is there to show that play goes on from this one, which is only mended.
    [Theory]
    [InlineData("""{"Level":7,"Coin":null}""", "Coin", "0")]
    [InlineData("""{"Level":7,"MaxBeer":null,"hasExtraBeer":null}""", "MaxBeer", "100.0")]
    [InlineData("""{"Level":7,"TroopData":{"troops":null,"captainId":null}}""",
        "TroopData", """{"MAXUNIT":4,"troops":[0,5],"captainId":-1}""")]
    [InlineData("""{"Level":7,"TroopData":{"troops":[5,null]}}""", "TroopData.troops", "[5]")]
    [InlineData("""{"Level":7,"Inventory":null}""", "Inventory.Items.15.UnitId", "15")]
    [InlineData("""{"Level":7,"Inventory":{"Items":{"0":null,"3":null},"Captains":null}}""", "Inventory.Items",
        """{"0":{"UnitId":0,"BaseRarity":0,"Rarity":0,"Level":1,"Quantity":0,"isInTroop":true,"isNew":true}}""")]
    [InlineData("""{"Level":7,"Inventory":{"Items":{"0":{"UnitId":0,"Level":null,"isNew":null}}}}""",
        "Inventory.Items.0.Level", "1")]
    [InlineData("""{"Level":7,"TreasureDatas":{"COMMON":null,"RARE":{"type":2,"quantity":null}}}""",
        "TreasureDatas.COMMON.type", "0")]
    [InlineData("""{"Level":7,"GachaPools":{"1":null,"0":12}}""", "GachaPools", """{"1":109,"0":12}""")]
    [InlineData("""{"Level":7,"ShopDataProfile":{"isBuyGemPacks":[true,null,true]}}""",
        "ShopDataProfile.isBuyGemPacks", "[true,false,true]")]
    public void ANullTakesANewPlayersValueAndTheRestIsKept(string profile, string member, string value)
    {
        // What becomes of a null depends on its place. A member takes the starting value, as pool
        // 1 gets 109. A null in troops is dropped, so [5,null] becomes [5], but in isBuyGemPacks
        // position matters and it turns into false. Among the items, unit 0 is restored to its
        // starting entry, while 3, which a new player doesn't own, disappears.
        var game = Load(profile, previous: """{"Level":3}""");
        var saved = game.Preferences.Reopen();

        Assert.Equal(value, Token(saved, member));
        Assert.Equal(7, game.Data.Level);
        // A null is not treated as damage, so nothing may be set aside.
        Assert.False(saved.HasKey("GameData.unreadable-1"));
        Assert.Contains(game.Log.Lines, line => line.Contains("holds null for"));
    }

    [Theory]
    [InlineData("""{"Level":0}""", "Level", "1")]
    [InlineData("""{"Level":3,"Coin":-5}""", "Coin", "0")]
    [InlineData("""{"Gem":-1}""", "Gem", "0")]
    [InlineData("""{"Inventory":{"Items":{"0":{"UnitId":0,"BaseRarity":0,"Rarity":7,"Level":1}}}}""",
        "Inventory.Items.0.Rarity", "4")]
    [InlineData("""{"Inventory":{"Items":{"0":{"UnitId":0,"BaseRarity":2,"Rarity":1,"Level":1}}}}""",
        "Inventory.Items.0.Rarity", "2")]
    [InlineData("""{"Inventory":{"Items":{"0":{"UnitId":0,"BaseRarity":0,"Rarity":0,"Level":500}}}}""",
        "Inventory.Items.0.Level", "10")]
    [InlineData("""{"Inventory":{"Items":{"0":{"UnitId":0,"Rarity":0,"Level":1,"Quantity":-4}}}}""",
        "Inventory.Items.0.Quantity", "0")]
    [InlineData("""{"Inventory":{"Buildings":{"0":{"BuildingId":0,"Rarity":3,"Level":-2}}}}""",
        "Inventory.Buildings.0.Level", "1")]
    [InlineData("""{"Inventory":{"Captains":{"1":{"captainId":1,"Rarity":-3}}}}""", "Inventory.Captains.1.Rarity", "0")]
    [InlineData("""{"TreasureDatas":{"GREAT":{"type":9,"quantity":1}}}""", "TreasureDatas.GREAT.type", "1")]
    [InlineData("""{"TreasureDatas":{"RARE":{"type":2,"quantity":-1}}}""", "TreasureDatas.RARE.quantity", "0")]
    [InlineData("""{"GachaPools":{"0":2147483647}}""", "GachaPools.0", "210")]
    [InlineData("""{"spinFreeTime":-1}""", "spinFreeTime", "now")]
    [InlineData("""{"TreasureDatas":{"COMMON":{"type":0,"receiveTime":-1,"quantity":1}}}""",
        "TreasureDatas.COMMON.receiveTime", "now")]
    [InlineData("""{"MaxBeer":1000000.0}""", "MaxBeer", "100.0")]
    [InlineData("""{"MaxBeer":100.0,"hasExtraBeer":true,"ShopDataProfile":{"isBuyPartyPack":true}}""", "MaxBeer", "170.0")]
    [InlineData("""{"gemCost":0}""", "gemCost", "60")]
    [InlineData("""{"adCountCaptain":900}""", "adCountCaptain", "3")]
    [InlineData("""{"TroopData":{"troops":[0,5],"captainId":3}}""", "TroopData.captainId", "-1")]
    [InlineData("""{"TroopData":{"troops":[5,99,5,10,-1]}}""", "TroopData.troops", "[5,10]")]
    [InlineData("""{"TroopData":{"troops":[5]}}""", "Inventory.Items.0.isInTroop", "false")]
    [InlineData("""{"Inventory":{"Items":{"0":{"UnitId":7,"Level":1}}}}""", "Inventory.Items.0.UnitId", "0")]
    [InlineData("""{"Inventory":{"Captains":{"2":{"captainId":3}}},"TroopData":{"captainId":2}}""",
        "Inventory.Captains.2.captainId", "2")]
    public void AValueOutOfItsRangeIsBroughtIntoItWithALineThatNamesIt(string profile, string member, string value)
    {
        // Some limits depend on other members. Rarity may not fall below BaseRarity, so 1 with a
        // base of 2 becomes 2. MaxBeer follows from the purchases: 1000000 drops to 100, but 100
        // with extra beer and the party pack rises to 170. A dictionary's key wins over the id
        // inside its entry, and the deck keeps only owned units, each once, so [5,99,5,10,-1]
        // becomes [5,10].
        var game = Load(profile);
        // The word "now" stands in for the clock's time, which an attribute can't hold. It matches
        // exactly because loading passes no game time.
        Assert.Equal(value == "now" ? $"{PackedTime.Now}" : value, Token(game.Preferences.Reopen(), member));
        // One repair must log one line. The space after the member keeps a longer path that begins
        // the same way from matching.
        Assert.Single(game.Log.Lines, line => line.Contains($"profile's {member} "));
    }

    [Fact]
    public void ASecondDamagedProfileDoesNotReplaceTheFirst()
    {
        // Loading has already replaced "{first" under the main key, so the second bad text goes
        // into a store that holds one set-aside profile.
        var store = Load("{first").Preferences.Reopen();
        store.SetString(Database.Key, "{second");
        store = Load(store).Preferences.Reopen();

        Assert.Equal(("{first", "{second"), (store.GetString("GameData.unreadable-1"), store.GetString("GameData.unreadable-2")));
    }

    [Fact]
    public void AnOldProfileGetsWhatItLacksAndCannotShrinkTheDeck()
    {
        // MAXUNIT is forced back to 4 whatever was stored, and the unknown member Retired does no
        // harm.
        var data = Load("""{"Level":9,"Retired":true,"TroopData":{"MAXUNIT":2}}""").Data;

        Assert.Equal((9, 4), (data.Level, data.TroopData.MAXUNIT));
        Assert.Equal((3, 3), (data.TreasureDatas.Count, data.ShopDataProfile.isBuyGemPacks.Count));
        // An absent idleRewardTime starts at about the present, so no waiting time is credited for
        // it.
        Assert.False(PackedTime.IsOver(data.idleRewardTime, TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// Returns compact JSON, so expected values are written as JSON too: false in lower case, 100.0
    /// with its decimal. A path that doesn't exist throws instead of returning null.
    /// </summary>
    private static string Token(MemoryPreferences store, string member) =>
        Newtonsoft.Json.Linq.JObject.Parse(store.GetString(Database.Key)!).SelectToken(member)!.ToString(Formatting.None);

    /// <summary>
    /// The first document is the current one, the second the previous copy, which holds an empty
    /// profile unless a test supplies one.
    /// </summary>
    private static LoadedProfile Load(string stored, string previous = "") =>
        Load(new MemoryPreferences(Document(stored), Document(previous)));

    private static LoadedProfile Load(MemoryPreferences store) => new(store);

    private static string Document(string profile) => new Newtonsoft.Json.Linq.JObject { [Database.Key] = profile }.ToString();

    /// <summary>A world in which the profile has been loaded, and no screen has had the chance to change it.</summary>
    private sealed class LoadedProfile : HeadlessGame
    {
        /// <summary>
        /// A step of zero length lets loading happen while the clock stands still.
        /// </summary>
        public LoadedProfile(MemoryPreferences store) : base(preferences: store, toHome: false) => Step(0);
    }
}
