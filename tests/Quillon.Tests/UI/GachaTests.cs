/*
 * Plays the gacha gate through its buttons and checks what a roll costs, when its cards reach the
 * player and which rolls are refused. AtTheGate starts a headless game with edited data and opens
 * the wanted tab; the tests then click, let game time run and compare counts taken beforehand with
 * the data afterwards. Saved is read for what has been stored, and Restart stands for a new start,
 * so cards still owed must be in the save to outlast it.
 */
namespace Quillon.Tests.UI;

public class GachaTests
{
    [Fact]
    public void CoinRollsStartFreeAndRiseByTwentyFiveUntilThePurseIsShort()
    {
        // Three rolls cost 0 + 25 + 50 = 75 of the 80 coins. The fourth would cost 75 with 5 left,
        // so it is refused and the price stays at 75.
        var game = AtTheGate(data => data.Coin = 80);
        var before = game.Data.CardsOwned();

        // Each roll claims the card that is still on show.
        for (var roll = 0; roll < 4; roll++)
        {
            game.Click("Roll");
        }

        Assert.True(game.Shows("Not Enough coins!!!"));
        Assert.Equal((5, 75, before + 3), (game.Saved.Coin, game.Saved.goldCost, game.Saved.CardsOwned()));

        game.Click("Go to shop");
        game.Run(1);
        Assert.Equal(MainHomeTab.Shop, MainScreen.Instance.NavigationButtonController.LastVisitTab);
        Assert.False(GUIManager.Instance.GetPanel(UI_PANEL.PopupGacha)!.IsOpen);
    }

    [Theory]
    [InlineData("Gem roll", 60, 1)]
    [InlineData("Gem roll", 59, 0)]
    [InlineData("Ten rolls", 600, 10)]
    [InlineData("Ten rolls", 599, 0)]
    public void GemsBuyGreatCardsOrBetterThatArriveOnceAtTheClaim(string button, int gems, int cards)
    {
        var game = AtTheGate(data => data.Gem = gems, "Gem Gate");
        var before = game.Saved;

        game.Click(button);
        game.Run(4);
        // Four seconds after the payment the cards still don't count as owned; the claim makes
        // them so.
        Assert.Equal(before.CardsOwned(), game.Saved.CardsOwned());
        Assert.Equal(cards == 0, game.Shows("Not Enough gems!!!"));
        if (game.Reachable("Claim") is { } claim)
        {
            // The same button is clicked twice to prove that one claim can't pay out two times.
            game.Click(claim);
            game.Click(claim);
        }

        var after = game.Restart().Data;
        Assert.Equal((gems - 60 * cards, before.CardsOwned() + cards), (after.Gem, after.CardsOwned()));
        // Pools of common cards that keep their counts prove that no common card was drawn.
        Assert.All(
            GameContent.Current.Cards.cards.Where(card => card.rarity == UnitRarity.Common),
            card => Assert.Equal(before.GachaPools[card.id], after.GachaPools[card.id]));
    }

    [Theory]
    [InlineData("Gem roll", 1, 0f, "Close")]
    [InlineData("Gem roll", 1, 1.5f, "Treasure")]
    [InlineData("Ten rolls", 10, 0.5f, "Treasure")]
    [InlineData("Ten rolls", 10, 1.4f, "Close")]
    [InlineData("Ten rolls", 10, 5f, "Close")]
    public void LeavingMidRollGivesEveryCardOnceAndTheGateWorksAgain(string button, int cards, float seconds, string exit)
    {
        var game = AtTheGate(data => data.Gem = 2000, "Gem Gate");
        var before = game.Data.CardsOwned();

        game.Click(button);
        game.Run(seconds);
        game.Click(exit);
        Assert.Equal(before + cards, game.Saved.CardsOwned());

        game.Click("Gacha");
        game.Run(4);
        // The reopened gate must hold neither a claim nor card faces from the roll that was left,
        // as its cards were already given on the way out.
        Assert.Null(game.Reachable("Claim"));
        Assert.Empty(game.World.Stage.FindAll<CardFace>());
        game.Click("Gem roll");
        game.Click("Claim");
        Assert.Equal(before + cards + 1, game.Restart().Data.CardsOwned());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    public void AGameKilledAfterPaymentHandsTheCardsOverAtItsNextStart(float seconds)
    {
        var game = AtTheGate(data => data.Gem = 600, "Gem Gate");
        var (before, flushes) = (game.Saved, game.Preferences.Flushes);

        game.Click("Ten rolls");
        // A single flush has to hold both the spent gems and the cards owed; with two, a kill in
        // between could keep one without the other.
        Assert.Equal(flushes + 1, game.Preferences.Flushes);
        game.Run(seconds);

        // No claim is clicked, so the next start hands the cards over. The second restart shows
        // that this happens once: 10 cards, not 20.
        var after = game.Restart().Restart().Data;
        Assert.Equal((0, before.CardsOwned() + 10), (after.Gem, after.CardsOwned()));
        Assert.Equal(before.GachaPools.Values.Sum() - 10, after.GachaPools.Values.Sum());
    }

    [Theory]
    [InlineData("Coin Gate", "Roll", 0, "No cards left!")]
    [InlineData("Coin Gate", "Ad roll", 0, "No cards left!")]
    [InlineData("Gem Gate", "Gem roll", 0, "No cards left!")]
    [InlineData("Gem Gate", "Ten rolls", 9, "Not enough cards left!")]
    public void ARollWithTooFewCardsLeftIsRefusedAndCostsNothing(string tab, string button, int left, string toast)
    {
        // Coins and gems cover the price in all four cases, so the refusal comes from the pool,
        // which holds card 1 alone. With 9 copies left, ten rolls are refused whole, not cut to 9.
        var game =
            AtTheGate(data => (data.Coin, data.goldCost, data.Gem, data.GachaPools) = (50, 25, 600, new() { [1] = left }), tab);

        game.Click(button);

        Assert.True(game.Shows(toast));
        Assert.Equal((50, 25, 600, left), (game.Data.Coin, game.Data.goldCost, game.Data.Gem, game.Data.GachaPools[1]));
        Assert.Empty(game.Ads.Shown);
    }

    [Fact]
    public void OnlyAFinishedAdRollsAndThenTheNextIsFiveMinutesAway()
    {
        var game = AtTheGate(_ => { });
        var before = game.Data.CardsOwned();

        // Skipped applies to the next ad alone, so the second click gets a finished one. That
        // click also shows that a skipped ad starts no wait.
        game.Ads.Next = Fennick.Scripts.Business.Context.AdsClient.ShowResult.Skipped;
        game.Click("Ad roll");
        game.Run(4);
        Assert.Null(game.Reachable("Claim"));

        game.Click("Ad roll");
        game.Click("Claim");
        Assert.True(game.Shows("04:57"));

        game = game.Restart();
        Assert.Equal(before + 1, game.Data.CardsOwned());
        game.Click("Gacha");
        Assert.Null(game.Reachable("Ad roll"));
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Step();
        Assert.NotNull(game.Reachable("Ad roll"));
    }

    [Fact]
    public void AnAdThatEndsAfterTheGateWasClosedStillGivesOneCard()
    {
        var game = AtTheGate(_ => { });
        var before = game.Data.CardsOwned();

        // The ad stays open while Holds is set, so the gate closes before the result arrives. The
        // second click must not earn a second card.
        game.Ads.Holds = true;
        game.Click("Ad roll");
        game.Click("Ad roll");
        game.Click("Close");
        game.Run(1);
        game.Ads.Holds = false;
        game.Run(4);

        Assert.Equal(before + 1, game.Saved.CardsOwned());
    }

    private static HeadlessGame AtTheGate(Action<GameData> edit, string tab = "Coin Gate")
    {
        // Combined delegates run in order, so these flags are set after edit and override it.
        var game = HeadlessGame.With(edit + (data => data.firstTime = data.NoAds = true));
        game.Click("Gacha");
        game.Click(tab);
        game.Run(2);
        return game;
    }
}
