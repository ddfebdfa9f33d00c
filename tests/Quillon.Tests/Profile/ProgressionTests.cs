/*
 * Pins the rules by which a player's belongings grow and are spent: unit levels and promotions,
 * duplicates, the deck, chest countdowns and gacha pools. Some tests work on a bare data object.
 * The rest create a HeadlessGame first, since GameManager.Instance and GachaManager are reached
 * statically and act on the running game's data, and several then read game.Saved to show that the
 * change was stored.
 */
using static Quillon.Scripts.Content.UnitRarity;

namespace Quillon.Tests.Profile;

public class ProgressionTests
{
    /// <summary>
    /// With 9 duplicates a Common unit climbs from level 1 to 10, nine steps of 0.05, which gives
    /// 0.45. A tenth promotes it to Great at level 1.
    /// </summary>
    [Theory]
    [InlineData(Common, 9, Common, 10, 0.45f)]
    [InlineData(Common, 10, Great, 1, 1f)]
    [InlineData(Common, 60, Mythical, 1, 7f)]
    [InlineData(Common, 500, Legendary, 100, 19.95f)]
    [InlineData(Rare, 500, Legendary, 30, 4.45f)]
    [InlineData(Legendary, 500, Legendary, 10, 0.45f)]
    public void DuplicatesLevelAUnitAndPromoteItUpToItsCap(
        UnitRarity born, int duplicates, UnitRarity rarity, int level, float buff)
    {
        var unit = new UnitDataItem { BaseRarity = born, Rarity = born, Level = 1, Quantity = duplicates };
        var promised = 0f;

        // Presses once more than there are duplicates, so a press with nothing to spend must
        // change nothing and promise nothing.
        for (var press = 0; press <= duplicates; press++)
        {
            promised += unit.GetBuffPercentNextLevel();
            unit.UpgradeLevel();
        }

        // No duplicates remain even at the cap: the Legendary case stops at level 10, nine levels
        // up, yet its 500 are gone.
        Assert.Equal((rarity, level, 0), (unit.Rarity, unit.Level, unit.Quantity));
        Assert.Equal(buff, unit.CalculateBuffPercent(), 0.001f);
        // The previews added up must equal the final buff, so they have to include the jumps at
        // promotions and fall to zero at the cap.
        Assert.Equal(buff, promised, 0.001f);
    }

    [Fact]
    public void ASecondCopyOfACardIsADuplicateThatWantsSpending()
    {
        var inventory = new PlayerInventory();
        var brewery = new CardData.Card { buildingId = 1, rarity = Great };
        inventory.AddCard(brewery);
        // With isNew cleared, a duplicate is the only thing left that can raise the notification.
        inventory.GetBuilding(1)!.isNew = false;
        Assert.False(inventory.CheckBuildingNotification());

        inventory.AddCard(brewery);
        Assert.True(inventory.CheckBuildingNotification());

        // Only one duplicate exists, so the second call must leave the level at 2.
        inventory.UpgradeBuilding(1);
        inventory.UpgradeBuilding(1);
        Assert.Equal((2, false), (inventory.GetBuilding(1)!.Level, inventory.CheckBuildingNotification()));
    }

    [Fact]
    public void TheDeckTakesFourUnitsAndSavesEachChange()
    {
        var game = new HeadlessGame();
        var (troop, owned) = (game.Data.TroopData, game.Data.Inventory.Items);

        Assert.True(troop.AddTroop(owned[15]) && troop.AddTroop(owned[10]));
        // Units 0 and 5 are in the deck from the start, so this one would be the fifth.
        Assert.False(troop.AddTroop(new UnitDataItem { UnitId = 1 }));
        troop.RemoveTroop(owned[5]);

        Assert.Equal([0, 15, 10], game.Saved.TroopData.troops);
        Assert.False(game.Saved.Inventory.Items[5].isInTroop);
    }

    [Fact]
    public void AChestCountdownStartsWithTheFirstChestAndAgainWhenOneIsOpened()
    {
        var game = new HeadlessGame();
        var manager = GameManager.Instance;
        long Started() => game.Saved.TreasureDatas[TREASURETYPE.GREAT].receiveTime;
        // Neither removing a chest that isn't there nor adding NOTREASURE may count as having one.
        manager.RemoveTreasure(TREASURETYPE.GREAT);
        manager.AddTreasure(TREASURETYPE.NOTREASURE);
        Assert.False(manager.CheckTreasure());

        manager.AddTreasure(TREASURETYPE.GREAT);
        game.Clock.Advance(TimeSpan.FromMinutes(20));
        manager.AddTreasure(TREASURETYPE.GREAT);
        var started = Started();
        // The second chest came 20 minutes after the first and must not restart the hour, so 40
        // minutes remain.
        Assert.Equal(TimeSpan.FromMinutes(40), PackedTime.Remaining(ref started, TimeSpan.FromHours(1)));

        // One of the two chests is left, and its countdown begins at the moment of this opening.
        manager.RemoveTreasure(TREASURETYPE.GREAT);
        Assert.Equal(PackedTime.Now, Started());
        Assert.True(manager.CheckTreasure());
    }

    [Fact]
    public void PullsEmptyThePoolsOfTheirRangeAndThenGiveNothing()
    {
        // Only pools 1 and 2 may give cards, three copies in all; 0 and 3 lie outside the rarity
        // range, and the negative count must stay as it is.
        var game = HeadlessGame.With(data => data.GachaPools = new() { [0] = 5, [1] = 2, [2] = 1, [6] = -1, [3] = 5 });

        var pulled = Enumerable.Range(0, 3).Select(_ => GachaManager.GetCard(Great, Rare)!.id).ToList();

        Assert.Equal([1, 1, 2], pulled.Order());
        Assert.False(GachaManager.CheckCard(Great, Rare));
        Assert.Null(GachaManager.GetCard(Great, Rare));
        Assert.Equal([5, 0, 0, -1, 5], game.Saved.GachaPools.Values);
    }

    [Fact]
    public void PoolsAtTheLargestCountStillPullOneCopyAtATime()
    {
        var game = HeadlessGame.AtHome();
        game.Data.GachaPools = new() { [4] = int.MaxValue, [9] = int.MaxValue };

        var card = GachaManager.GetCard(Legendary, Legendary)!;

        Assert.Equal(int.MaxValue - 1, game.Data.GachaPools[card.id]);
        // The total exceeds an int, so both the count and this expectation need long arithmetic.
        Assert.Equal(2L * int.MaxValue - 1, GachaManager.CountCards(Legendary, Legendary));
    }

    [Fact]
    public void ACardIsPulledInProportionToItsCopiesLeft()
    {
        // More copies than a new player's pools hold, which a saved profile may not have.
        var game = HeadlessGame.AtHome();
        game.Data.GachaPools = new() { [4] = 2000, [9] = 1000 };

        var common = Enumerable.Range(0, 600).Count(_ => GachaManager.GetCard(Legendary, Legendary)!.id == 4);

        // Two thirds of the copies have id 4, so about 400 of 600 pulls are expected. Even odds
        // between the two cards would give about 300, well outside the range.
        Assert.InRange(common, 360, 440);
        Assert.Equal(2000 - common, game.Data.GachaPools[4]);
    }
}
