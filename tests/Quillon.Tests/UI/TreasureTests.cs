/*
 * Checks the treasure page: how long a chest must wait, how ads shorten that, and that an opened
 * chest gives its card exactly once. WithChests sets the number of chests of one type and how long
 * they have waited, then opens the page. The tests compare the cards owned and the pools before
 * and after, mostly across a restart, so the card has to be in the save.
 */
namespace Quillon.Tests.UI;

public class TreasureTests
{
    [Theory]
    [InlineData(TREASURETYPE.COMMON, "Open Common Chest", 1, UnitRarity.Common, UnitRarity.Great)]
    [InlineData(TREASURETYPE.GREAT, "Open Great Chest", 6, UnitRarity.Great, UnitRarity.Rare)]
    [InlineData(TREASURETYPE.RARE, "Open Rare Chest", 12, UnitRarity.Rare, UnitRarity.Mythical)]
    public void AChestOpensAfterItsWaitAndGivesOneCardHoweverFastItIsClicked(
        TREASURETYPE type, string open, int hours, UnitRarity lowest, UnitRarity highest)
    {
        // One minute short of the full wait the chest is still shut, which pins the limit from
        // both sides.
        var game = WithChests(type, 2, waited: TimeSpan.FromHours(hours) - TimeSpan.FromMinutes(1));
        var before = game.Saved;
        Assert.Null(game.Reachable(open));

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        foreach (var name in new[] { open, "Chest", "Claim" })
        {
            game.RunUntil(() => game.Reachable(name) is not null);
            // Keeping the button lets the second click go to the same one, even if the first has
            // already moved the page on.
            var button = game.Reachable(name)!;
            game.Click(button);
            game.Click(button);
        }

        game.Run(1);
        // Opening one chest starts the full wait for the other; about four seconds of it have gone
        // by now.
        Assert.True(game.Shows($"{hours - 1:00}:59:56"));
        var after = game.Restart().Data;
        Assert.Equal((1, before.CardsOwned() + 1), (after.TreasureDatas[type].quantity, after.CardsOwned()));
        // Single also fails when no pool or more than one has shrunk, so exactly one card was
        // drawn.
        var card = GameContent.Current.Cards.cards.Single(card => after.GachaPools[card.id] < before.GachaPools[card.id]);
        Assert.InRange(card.rarity, lowest, highest);
    }

    [Fact]
    public void EachAdTakesAnHourOffTheWait()
    {
        var game = WithChests(TREASURETYPE.RARE, 1, waited: new TimeSpan(6, 50, 0));
        // Of the 12 hours 5:10 are left, and a part of an hour takes a whole ad, so six are
        // needed.
        Assert.True(game.Shows("6"));

        for (var ad = 0; ad < 6; ad++)
        {
            game.Click("Hurry Rare Chest");
            game.Run(2);
        }

        Assert.NotNull(game.Reachable("Open Rare Chest"));
        game = game.Restart();
        game.Click("Treasure");
        Assert.NotNull(game.Reachable("Open Rare Chest"));
        Assert.Null(game.Reachable("Open Common Chest"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoxThatIsLeftUnopenedStillGivesItsCard(bool isKilled)
    {
        // This is the card's id. The building it gives has the id 1.
        const int Brewery = 21;
        var game = WithChests(TREASURETYPE.GREAT, 1, TimeSpan.FromDays(1), data => data.GachaPools = new() { [Brewery] = 1 });
        var before = game.Data.CardsOwned();

        game.Click("Open Great Chest");
        if (!isKilled)
        {
            GUIManager.Instance.GetTopPopup()!.Close();
            Assert.True(game.Shows("No chests yet"));
        }

        // In both cases the claim is never clicked, so the card must come from closing the box or
        // from the next start.
        var after = game.Restart().Data;
        Assert.Equal((0, before + 1), (after.TreasureDatas[TREASURETYPE.GREAT].quantity, after.CardsOwned()));
        Assert.NotNull(after.Inventory.GetBuilding(1));
    }

    [Fact]
    public void AChestWithNoCardLeftToGiveCannotBeOpened()
    {
        // The pool isn't empty, but a rare chest gives Rare or better and card 0 doesn't qualify.
        // The wait is long over, so it isn't what keeps the chest shut.
        var game = WithChests(TREASURETYPE.RARE, 1, TimeSpan.FromDays(1), data => data.GachaPools = new() { [0] = 5 });

        Assert.True(game.Shows("No cards left"));
        Assert.Null(game.Reachable("Open Rare Chest"));
    }

    private static HeadlessGame WithChests(TREASURETYPE type, int quantity, TimeSpan waited, Action<GameData>? edit = null)
    {
        var game = HeadlessGame.With(data =>
        {
            data.firstTime = data.NoAds = true;
            (data.TreasureDatas[type].quantity, data.TreasureDatas[type].receiveTime) = (quantity, PackedTime.Ago(waited));
            // Runs last, so edit can override what is set above.
            edit?.Invoke(data);
        });
        game.Click("Treasure");
        game.Run(2);
        return game;
    }
}
