/*
 * Checks the troop page: the deck, the units and buildings with their upgrades, and the captains.
 * OpenTroop starts a game with edited data and opens the page, Press works through a chain of
 * buttons with a pause after each, and AssertShows looks for texts. Expected figures are
 * calculated from the content tables, so they follow a change of base values but not one of the
 * growth rules. The tests build on the starting state, a deck of Farmer and Archer with Carlos and
 * Apprentice also owned.
 */
using Fennick.Scripts.Business.Context.AdsClient;

namespace Quillon.Tests.UI;

public sealed class TroopTests
{
    private const int Farmer = 0;
    private const int Builder = 1;
    private const int Archer = 5;
    private const int Carlos = 10;
    private const int Apprentice = 15;
    private const int Brewery = 1;
    private const int BowTurret = 3;
    /// <summary>
    /// An id that the content tables don't have, as a save might still hold.
    /// </summary>
    private const int Unknown = 999;

    [Fact]
    public void TheDeckIsEditedThroughTheUnitPopupAndSurvivesARestart()
    {
        var game = OpenTroop();
        var layouts = 0;
        EvenGlobalManager.Instance.OnLoadLevel.AddListener(() => layouts++);

        Press(game, "Carlos", "Equip", "Deck Archer", "Remove");
        // Power is attack plus a quarter of health, added up over the deck.
        var power = new[] { Farmer, Carlos }.Select(id => Unit(id).DataModel).Sum(stats => stats.Attack + stats.Hp / 4);
        AssertShows(game, $"POWER: {power:F0}");
        Press(game, "Close", "Gacha");

        // Two changes to the deck lead to one reload of the level, not one for each change.
        Assert.Equal(1, layouts);
        var data = game.Restart().Data;
        Assert.Equal([Farmer, Carlos], data.TroopData.troops);
        Assert.True(data.Inventory.Items[Carlos] is { isInTroop: true, isNew: false });
        Assert.False(data.Inventory.Items[Archer].isInTroop);
    }

    [Fact]
    public void AFullDeckTurnsAFifthUnitAway()
    {
        // Builder isn't owned at the start and has to be added before he can be equipped. The deck
        // then holds four when he is turned away.
        var game = OpenTroop(data => data.Inventory.AddItem(GameContent.Current.Cards.cards[Builder]));
        Press(game, "Carlos", "Equip", "Apprentice", "Equip", "Builder", "Equip");

        AssertShows(game, "Your battle deck is full now!");
        Assert.IsType<PopupUpgradeUnit>(GUIManager.Instance.GetTopPopup());
        Assert.Equal([Farmer, Archer, Carlos, Apprentice], game.Saved.TroopData.troops);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Shop")]
    public void AnEmptyDeckHoldsThePageOpenUntilAUnitJoins(string wayOut)
    {
        var game = OpenTroop();
        // A captain is set so that the reset has one to clear along with the units.
        game.Data.TroopData.AddCatain(0);
        var troop = GUIManager.Instance.GetTopPopup()!;
        Press(game, "Reset", wayOut);

        AssertShows(game, "We need at least one unit to fight!", "POWER: 0");
        Assert.True(troop.IsOpen);
        Assert.Equal(TroopData.NoCaptain, game.Saved.TroopData.captainId);

        Press(game, "Farmer", "Equip", wayOut);
        Assert.False(troop.IsOpen);
    }

    [Fact]
    public void IdsThatTheTablesLackNeitherCrashThePageNorTakeUpTheDeck()
    {
        var game = OpenTroop(data =>
        {
            data.Inventory.Items[Unknown] = new() { UnitId = Unknown, Level = 1, isInTroop = true };
            data.Inventory.Buildings[Unknown] = new() { BuildingId = Unknown, Level = 1 };
            (data.TroopData.troops, data.TroopData.captainId) = ([Unknown, Builder, Farmer, Farmer, -1, Archer], Unknown);
        });
        Press(game, "Carlos", "Equip", "Buildings", "Captains", "Close");

        // Builder isn't owned, -1 is no unit and the second Farmer is a duplicate, so these drop
        // out. The unknown id stays because the inventory lists it as owned.
        Assert.Equal([Unknown, Farmer, Archer, Carlos], game.Saved.TroopData.troops);
        Assert.Contains(Unknown, game.Saved.Inventory.Items);
    }

    [Fact]
    public void APlayerWithNobodyToFieldMayLeaveWithAnEmptyDeck()
    {
        // With no unit owned the rule of at least one can't be met, so it must not lock the player
        // in.
        var game = OpenTroop(data => data.Inventory.Items.Clear());
        Press(game, "Close");

        Assert.Null(GUIManager.Instance.GetTopPopup());
    }

    [Fact]
    public void OwnedUnitsComeFirstAndTheLastLockedOneCanBeScrolledToAndLookedAt()
    {
        var game = OpenTroop();
        var cells = game.Reachable().Where(button => button.Entity.FindAbove<UnitInventoryButton>() is not null);
        // The first four are owned; Builder is the first of the locked ones.
        Assert.Equal(["Farmer", "Archer", "Carlos", "Apprentice", "Builder"], cells.Take(5).Select(cell => cell.Entity.Name));

        game.Drag(new Vector2(0, -700), new Vector2(0, 900));
        Press(game, "Lady Charlotte");

        // A locked unit can be looked at, but its popup offers neither Equip nor Upgrade.
        Assert.Equal(["Close"], game.Reachable().Select(button => button.Entity.Name));
    }

    [Fact]
    public void EachUpgradeSpendsOneCopyAndTheLastLevelEndsInAPromotion()
    {
        var game = OpenTroop(data => (data.Inventory.Items[Farmer].Level, data.Inventory.Items[Farmer].Quantity) = (9, 2));
        var attack = Unit(Farmer).DataModel.Attack;
        Press(game, "Farmer");
        // A level adds 5% of the base attack, so level 9 stands at 1 + 8 * 0.05 = 1.4. Two copies
        // are there and one is needed.
        AssertShows(game, $"{attack * 1.4f:F2}", $"+{attack * 0.05f:F2}", "02/01");

        Press(game, "Upgrade");
        // Level 10 stands at 1.45 and the promotion doubles the base, so the gain shown is 2 -
        // 1.45 = 0.55.
        AssertShows(game, "Promote", $"+{attack * 0.55f:F2}");
        var upgrade = game.Reachable("Upgrade")!;
        // The second click comes when the last copy is spent and must not upgrade the promoted
        // unit.
        game.Click(upgrade);
        game.Click(upgrade);

        AssertShows(game, $"{attack * 2:F2}", "PROMOTED!");
        Assert.True(game.Restart().Data.Inventory.Items[Farmer] is { Rarity: UnitRarity.Great, Level: 1, Quantity: 0 });
    }

    [Fact]
    public void ALegendaryUnitAtItsCapKeepsItsSpareCopies()
    {
        var game =
            OpenTroop(data => data.Inventory.Items[Farmer] = new() { Rarity = UnitRarity.Legendary, Level = 100, Quantity = 3 });
        Press(game, "Farmer");

        // At the cap there is no gain to show, and without the button the three copies can't be
        // spent for nothing.
        AssertShows(game, "+0.00");
        Assert.Null(game.Reachable("Upgrade"));
    }

    [Fact]
    public void ABuildingGainsATenthOfItsAttackWithEachLevelButNoRange()
    {
        var game = OpenTroop(data =>
            data.Inventory.Buildings[BowTurret] = new() { BuildingId = BowTurret, Level = 3, Quantity = 1, isNew = true });
        var rows =
            GameContent.Current.Buildings.GetItemData(BowTurret)!.Attributes.ToDictionary(row => row.type, row => row.value);
        var attack = rows[AttributeType.ATK];
        Press(game, "Buildings", "Bow Turret");
        // Level 3 has gained two tenths: 1 + 2 * 0.1 = 1.2.
        AssertShows(game, $"{attack * 1.2f:F2}", $"+{attack * 0.1f:F2}", $"POWER: {attack * 1.2f:F0}");

        Press(game, "Upgrade");
        // The range stays at its table value after the upgrade. The only spare copy is used up, so
        // the button goes.
        AssertShows(game, $"{attack * 1.3f:F2}", $"{rows[AttributeType.RANGE]:F0}");
        Assert.Null(game.Reachable("Upgrade"));
        Assert.True(game.Saved.Inventory.Buildings[BowTurret] is { Level: 4, Quantity: 0, isNew: false });

        Press(game, "Close", "Tavern Keep");
        Assert.False(game.Shows("Range"));
    }

    [Fact]
    public void TheFirstCaptainTakesThreeFinishedAdsAndTheNextTakesOne()
    {
        var game = OpenTroop();
        // One ad is skipped and doesn't count, so three presses make two finished ads and the
        // captain stays locked until the fourth.
        game.Ads.Next = ShowResult.Skipped;
        Press(game, "Captains", "Unlock Sir Barley", "Unlock Sir Barley", "Unlock Sir Barley");
        Assert.Empty(game.Saved.Inventory.Captains);
        // The lower price is shown before the first captain is unlocked.
        Assert.Equal("Unlock x1", ((Button)game.Reachable("Unlock Mother Malt")!).Caption().Text);

        Press(game, "Unlock Sir Barley", "Unlock Mother Malt");
        Assert.Equal([0, 1], game.Restart().Data.Inventory.Captains.Keys);
    }

    [Fact]
    public void ACaptainGrowsWithThePlayerExplainsAbilitiesAndTakesCommand()
    {
        // A captain has no level of his own here: he takes the player's, and his values are
        // multiplied by it, 5 times the base.
        var game = OpenTroop(data => (data.Level, data.Inventory.Captains[0]) = (5, new()));
        var captain = GameContent.Current.Captains.GetItemData(0)!;
        Press(game, "Captains", "Sir Barley", "Ability 1");
        AssertShows(game, "Lv.5", $"{captain.DataModel.Attack * 5:F2}", captain.Abilities[0].toolTip);
        // The label's parent gives the bounds of the whole tip, not just of its text.
        var tip = Label(game, captain.Abilities[0].toolTip).Entity.Parent!.Rect!.CanvasBounds;
        foreach (var value in new[] { $"{captain.DataModel.Attack * 5:F2}", $"{captain.DataModel.Hp * 5:F2}" })
        {
            var shown = Label(game, value).Rect.CanvasBounds;
            // The tip has to lie entirely above or entirely below the value. Touching edges count
            // as covering.
            Assert.True(tip.Min.Y > shown.Max.Y || tip.Max.Y < shown.Min.Y, $"the tip covers {value}");
        }

        Press(game, "Ability 2");
        AssertShows(game, captain.Abilities[1].toolTip);
        Assert.False(game.Shows(captain.Abilities[0].toolTip));

        Press(game, "Equip");
        Assert.Equal(0, game.Saved.TroopData.captainId);
        Press(game, "Deck Captain", "Remove");
        // Captain 0 is a real captain, so an empty place needs the value NoCaptain.
        Assert.Equal(TroopData.NoCaptain, game.Saved.TroopData.captainId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABuildingWithNeitherAttackNorHealthShowsItsPowerOnlyWhileLocked(bool owned)
    {
        var game = OpenTroop(data =>
        {
            if (owned)
            {
                data.Inventory.Buildings[Brewery] = new() { BuildingId = Brewery, Level = 1 };
            }
        });
        Press(game, "Buildings", "Brewery");

        // Once owned, the building has no power line, as it would be 0; while locked the line is
        // there.
        Assert.Equal(!owned, game.Shows("POWER: 0"));
    }

    private static UnitCardData Unit(int id) => GameContent.Current.Units.GetItemData(id)!;

    /// <summary>
    /// First throws when no visible label has exactly this text.
    /// </summary>
    private static Label Label(HeadlessGame game, string text) =>
        game.World.Stage.FindAll<Label>().First(label => label.Text == text && label.Shown);

    private static HeadlessGame OpenTroop(Action<GameData>? edit = null)
    {
        var game = HeadlessGame.With(data =>
        {
            data.firstTime = data.NoAds = true;
            // Runs after the flags, so a test can override them.
            edit?.Invoke(data);
        });
        Press(game, "Troop");
        return game;
    }

    private static void Press(HeadlessGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            // The pause lets a popup or tab settle before the next name is looked for.
            game.Run(0.4f);
        }
    }

    /// <summary>
    /// The text is passed on as the failure message too, so a failing check names the one it didn't
    /// find.
    /// </summary>
    private static void AssertShows(HeadlessGame game, params string[] texts) =>
        Assert.All(texts, text => Assert.True(game.Shows(text), text));
}
