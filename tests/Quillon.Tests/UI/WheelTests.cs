/*
 * Plays the prize wheel through a headless game, pressing buttons by name and comparing the saved
 * balances before and after. The interface tests start in OpenWheel, which edits the save and
 * opens the popup, then move time on by stepping the game or advancing its clock. Prizes are
 * checked against the piece under the pointer, with Copies counting the cards owned. The last
 * theory skips the interface and samples the weighted pick directly.
 */
namespace Quillon.Tests.UI;

public sealed class WheelTests
{
    private static readonly WheelData Table = GameContent.Of(ContentFolder.Shipped).Wheel;

    [Fact]
    public void EverySpinPaysThePieceUnderThePointerOnceHoweverFastItIsClicked()
    {
        var game = OpenWheel(data => (data.Gem, data.spinFreeTime) = (1000, PackedTime.Now));
        var wheel = game.World.Stage.FindAll<PrizeWheel>().Single();
        HashSet<WHEELTYPE> seen = [];

        // Spins until three prize types have come up, so the number of rounds varies; 1000 gems
        // cover 28 spins at 35 each even if no gems are won.
        while (seen.Count < 3)
        {
            var before = game.Saved;
            game.Hammer("SpinGem");
            Assert.Null(game.Reachable("Close"));
            game.Hammer("Claim");
            game.RunUntil(() => game.Reachable("SpinGem") is not null);

            var (piece, after) = (Table.wheelPieces[wheel.PointedPiece], game.Saved);
            // From 1000 gems, a GEM piece of 50 must leave 1000 - 35 + 50 = 1015; a second charge
            // or payout from the repeated clicks would break the sum.
            Assert.Equal(before.Gem - 35 + (piece.type == WHEELTYPE.GEM ? piece.amount : 0), after.Gem);
            Assert.Equal(before.Coin + (piece.type == WHEELTYPE.GOLD ? piece.amount : 0), after.Coin);
            Assert.Equal(Copies(before, piece.rarity) + (piece.type == WHEELTYPE.CARD ? 1 : 0), Copies(after, piece.rarity));
            seen.Add(piece.type);
        }
    }

    [Fact]
    public void TheFreeSpinComesBackAfterTwentyHoursEvenAcrossARestart()
    {
        var game = OpenWheel(data => data.Gem = 35);
        game.Hammer("SpinFree");
        Assert.Equal(35, game.Data.Gem);
        Assert.True(game.Shows("Next free spin in 19:59:59"));

        game = game.Restart();
        game.Click("Spin");
        // Leaves at most six minutes of the wait, which the later 0.1 hours use up.
        game.Clock.Advance(TimeSpan.FromHours(19.9));
        game.Run(1);
        Assert.Null(game.Reachable("SpinFree"));

        game.Clock.Advance(TimeSpan.FromHours(0.1));
        game.Step();
        Assert.NotNull(game.Reachable("SpinFree"));
    }

    [Fact]
    public void AFreeSpinThatComesDueWhileTheWheelTurnsIsKept()
    {
        // One hour of the wait is left, so the popup offers the paid spin, and 35 gems buy exactly
        // one.
        var game = OpenWheel(data => (data.Gem, data.spinFreeTime) = (35, PackedTime.Ago(TimeSpan.FromHours(19))));
        var button = game.Reachable("SpinGem")!;
        game.Click(button);
        Assert.Equal(0, game.Saved.Gem);

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Step();
        game.Click(button);
        game.Click("Claim");

        // Holds only if neither the paid spin nor the second click on the same button restarted
        // the free spin's wait.
        Assert.True(PackedTime.IsOver(game.Saved.spinFreeTime, WheelData.FreeSpinWait));
    }

    [Fact]
    public void OneGemShortTheWheelStaysStill()
    {
        var game = OpenWheel(data => (data.Gem, data.spinFreeTime) = (34, PackedTime.Now));

        game.Click("SpinGem");

        Assert.Equal(34, game.Data.Gem);
        Assert.Contains(game.World.Stage.FindAll<Label>(), label => label.Text == "35" && label.Color == Color.Red);
        Assert.NotNull(game.Reachable("Close"));
    }

    [Fact]
    public void ClosingThePopupsInTheMiddleOfASpinStillPaysItsPrize()
    {
        var game = OpenWheel(_ => { });
        var before = game.Saved;
        game.Click("SpinFree");
        game.Run(1);

        // Closed through the manager because the wheel's own Close button can't be reached during
        // a spin.
        GUIManager.Instance.GetPanel(UI_PANEL.PopupSpin)!.Close();
        GUIManager.Instance.GetPanel(UI_PANEL.PopupClaimSpin)!.Close();
        game.Click("Spin");
        game.Run(Table.spinDuration);

        var (piece, after) = (Table.wheelPieces[game.World.Stage.FindAll<PrizeWheel>().Single().PointedPiece], game.Saved);
        // Coins and gems are added without subtracting earlier balances, which relies on a new
        // game starting with none.
        var gain = after.Coin + after.Gem + Copies(after, piece.rarity) - Copies(before, piece.rarity);
        Assert.Equal(piece.type == WHEELTYPE.CARD ? 1 : piece.amount, gain);
        Assert.NotNull(game.Reachable("SpinGem"));
    }

    [Theory]
    [InlineData(0, "No Rare cards are left.")]
    [InlineData(35, "No Rare cards are left.\nHave your gems back.")]
    public void APrizeThatHasRunOutSaysSoAndReturnsWhatWasPaid(int paid, string apology)
    {
        var game = OpenWheel(data => data.GachaPools.Clear());

        PopupClaimSpin.Show(new WheelPiece { rarity = UnitRarity.Rare }, card: null, paid);
        Assert.True(game.Shows(apology));
        game.Hammer("Claim");
        game.Click("Close");

        Assert.Equal((paid, 0), (game.Saved.Gem, Copies(game.Saved, UnitRarity.Rare)));
    }

    [Theory]
    [InlineData(new float[] { 0, 30, 0, 10 }, new[] { 0, 0.75, 0, 0.25 })]
    [InlineData(new float[] { 0, 0 }, new[] { 1.0, 0 })]
    public void PiecesComeUpAsOftenAsTheyWeigh(float[] chances, double[] shares)
    {
        var wheel = new WheelData { wheelPieces = [.. chances.Select(chance => new WheelPiece { Chance = chance })] };
        var random = new RandomSource(1);

        var picks = Enumerable.Range(0, 4000).Select(_ => wheel.GetRandomPieceIndex(random)).ToList();

        // The tolerance is a tenth of the share, so 0.75 may drift by 0.075 while a share of 0
        // allows no picks at all.
        Assert.All(shares, (share, index) => Assert.Equal(share, picks.Count(pick => pick == index) / 4000.0, share * 0.1));
    }

    private static HeadlessGame OpenWheel(Action<GameData> edit)
    {
        // The combined delegate runs the caller's edit first, so firstTime ends up true whatever
        // that edit set.
        var game = HeadlessGame.With(edit + (data => data.firstTime = true));
        game.Click("Spin");
        game.RunUntil(() => game.Reachable("Close") is not null);
        return game;
    }

    /// <summary>
    /// An owned entry counts as Quantity + 1, so a first copy stored with Quantity 0 and a
    /// duplicate that raises Quantity both add one.
    /// </summary>
    private static int Copies(GameData data, UnitRarity rarity) =>
        data.Inventory.Items.Values.Where(unit => unit.Rarity == rarity).Sum(unit => unit.Quantity + 1)
        + data.Inventory.Buildings.Values.Where(building => building.Rarity == rarity).Sum(building => building.Quantity + 1);
}
