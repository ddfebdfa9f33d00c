/*
 * Checks that the shop's packs pay the amounts in the shipped tables, once for each purchase and
 * in one save with their price. OpenShop starts a game with edited data and goes to the shop tab;
 * ScrollDown brings the gem and coin packs into reach. Hammer stands for an impatient player, so a
 * test that uses it also proves that surplus clicks buy nothing more.
 */
namespace Quillon.Tests.UI;

public sealed class ShopTests
{
    private static readonly GameContent Tables = GameContent.Of(ContentFolder.Shipped);

    [Fact]
    public void TheOneTimePacksPayOnceOnClaimAndLeaveTheShopForGood()
    {
        var (beginner, captain) = (Tables.Shop.beginnerPack, Tables.Shop.captainPack);
        // Captain 0 is owned beforehand at the top rarity, to prove that the captain pack adds the
        // others without replacing him.
        var game =
            OpenShop(data => data.Inventory.AddCaptain(new CaptainDataItem { captainId = 0, Rarity = UnitRarity.Legendary }));
        var card = beginner.CardIn(Tables.Cards);
        var before = game.Saved;

        foreach (var pack in new[] { "Beginner Pack", "Captain Pack", "Party Pack" })
        {
            game.Hammer(pack);
            game.Hammer("Claim");
        }

        game = game.Restart();
        game.Click("Shop");
        var data = game.Data;
        Assert.Equal((beginner.coin + captain.coin, beginner.gem + captain.gem), (data.Coin, data.Gem));
        Assert.Equal(before.MaxBeer + 50, data.MaxBeer);
        // The first copy of a card becomes the unit itself, so its quantity of spares is 0
        // although the pool has lost one.
        Assert.Equal((0, before.GachaPools[card.id] - 1), (data.Inventory.Items[card.unitId].Quantity, data.GachaPools[card.id]));
        Assert.Equal(Tables.Captains.Datas.Count, data.Inventory.Captains.Count);
        Assert.Equal(UnitRarity.Legendary, data.Inventory.Captains[0].Rarity);
        // The one-time packs are gone after the restart, while the ultimate pack can be bought
        // again.
        Assert.Equal(["Ultimate Pack"], game.Reachable().Select(button => button.Entity.Name)
            .Where(name => name.EndsWith("Pack")));
    }

    [Fact]
    public void APackIsStoredWholeInOneSave()
    {
        var game = OpenShop(_ => { });
        game.Click("Beginner Pack");
        // Counted after the pack is opened, so the one extra flush belongs to the claim and has to
        // hold the whole pack.
        var saves = game.Preferences.Flushes;

        game.Click("Claim");

        Assert.Equal((saves + 1, Tables.Shop.beginnerPack.gem), (game.Preferences.Flushes, game.Saved.Gem));
    }

    [Fact]
    public void APackClosedBeforeItsClaimStaysOnOfferAndOneClosedAfterItIsKept()
    {
        var game = OpenShop(_ => { });
        game.Click("Beginner Pack");
        // Closing before the claim pays nothing, and the pack can be opened again.
        GUIManager.Instance.GetTopPopup()!.Close();
        Assert.Equal(0, game.Saved.Coin);

        game.Click("Beginner Pack");
        game.Click("Claim");
        GUIManager.Instance.GetTopPopup()!.Close();
        game.Click("Captain Pack");
        // Two seconds give the popup closed a moment ago time to go; that must not take the newly
        // opened pack with it.
        game.Run(2);

        Assert.Equal(Tables.Shop.beginnerPack.coin, game.Saved.Coin);
        Assert.False(game.Shows("Beginner Pack"));
        Assert.NotNull(game.Reachable("Claim"));
    }

    [Fact]
    public void TheUltimatePackGivesEveryUnitEachTimeAndEndsTheAds()
    {
        var game = OpenShop(_ => { });
        var before = game.Saved;

        for (var claim = 0; claim < 2; claim++)
        {
            game.Click("Ultimate Pack");
            game.Hammer("Claim");
        }

        var after = game.Saved;
        // Two claims take two copies of each unit card from the pools and leave the other cards
        // alone.
        Assert.All(Tables.Cards.cards, card =>
            Assert.Equal(before.GachaPools[card.id] - (card.isUnit ? 2 : 0), after.GachaPools[card.id]));
        // A unit owned before gains two spares. A new one uses the first copy to join and keeps
        // one.
        Assert.All(Tables.Units.Datas, unit =>
            Assert.Equal(before.Inventory.Items.ContainsKey(unit.Id) ? 2 : 1, after.Inventory.Items[unit.Id].Quantity));
        Assert.True(after.NoAds);
        Assert.False(game.Shows("No Ads"));
    }

    [Fact]
    public void AGemPackPaysDoubleOnlyTheFirstTime()
    {
        var gems = (int)Tables.Shop.gemPacks[1].value;
        var game = OpenShop(_ => { });
        ScrollDown(game);
        // The bonus label shows the amount the first purchase adds on top, and it has to be gone
        // after that.
        Assert.True(game.Shows($"+{gems}"));
        game.Hammer("Gems1");

        game = game.Restart();
        game.Click("Shop");
        ScrollDown(game);
        Assert.False(game.Shows($"+{gems}"));
        game.Hammer("Gems1");

        // The first purchase pays 2 shares and the second 1, which makes 3.
        Assert.Equal(3 * gems, game.Saved.Gem);
    }

    [Fact]
    public void CoinsAreSoldDownToTheLastGemAndThenRefused()
    {
        var pack = Tables.Shop.goldPacks[0];
        // The gems cover exactly two purchases.
        var game = OpenShop(data => data.Gem = 2 * (int)pack.cost);
        ScrollDown(game);

        game.Hammer("Coins0");
        Assert.Equal((int)pack.value, game.Saved.Coin);
        // The first click spends the last gems and the second is refused, so the coins end at
        // twice the pack's value and the gems at 0, not below.
        game.Click("Coins0");
        game.Click("Coins0");

        Assert.True(game.Shows("You not enough gem !!!"));
        Assert.Equal((2 * (int)pack.value, 0), (game.Saved.Coin, game.Saved.Gem));
        Assert.Equal(Color.Red, ((Button)game.Reachable("Coins0")!).Caption().Color);
    }

    [Fact]
    public void CoinsAreStoredInTheSameSaveAsTheirPrice()
    {
        var game = OpenShop(data => data.Gem = (int)Tables.Shop.goldPacks[0].cost);
        ScrollDown(game);
        var saves = game.Preferences.Flushes;

        game.Click("Coins0");

        // Gems and coins in separate saves would make two flushes, and a stop between them could
        // take the price without the goods.
        Assert.Equal((saves + 1, 0), (game.Preferences.Flushes, game.Saved.Gem));
    }

    [Fact]
    public void ACardFromAPackLightsTheTroopTabsDot()
    {
        // The units owned at the start are marked as seen, so a dot can only come from the pack.
        var game = OpenShop(data => data.Inventory.Items.Values.ToList().ForEach(unit => unit.isNew = false));
        var tabBar = MainScreen.Instance.NavigationButtonController.Entity;
        int Dots() => tabBar.FindBelow<Image>().Count(image => image is { Sprite: "icons/dot", Shown: true });
        Assert.Equal(0, Dots());

        game.Click("Ultimate Pack");
        game.Click("Claim");

        Assert.Equal(1, Dots());
    }

    [Fact]
    public void ADoubleClickOnTheNoAdsPackTakesNothingElse()
    {
        var game = OpenShop(data => data.ShopDataProfile.isBuyPartyPack = true);

        game.Hammer("No Ads");
        game.Click("Close");

        // The gems stay at 0, so the surplus clicks bought no gem pack.
        Assert.Equal((true, 0), (game.Saved.NoAds, game.Saved.Gem));
        game.RunUntil(() => game.Reachable("Fight") is not null);
    }

    private static HeadlessGame OpenShop(Action<GameData> edit)
    {
        // Set after edit, so edit can't change it.
        var game = HeadlessGame.With(edit + (data => data.firstTime = true));
        game.Click("Shop");
        return game;
    }

    private static void ScrollDown(HeadlessGame game)
    {
        // The drag waits half a second for the page to come in, and the second afterwards lets the
        // scrolling come to rest before anything is clicked.
        game.Run(0.5f);
        game.Drag(new Vector2(0, -700), new Vector2(0, 700));
        game.Run(1);
    }
}
