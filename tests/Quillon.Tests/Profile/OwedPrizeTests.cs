/*
 * Checks that a prize already earned is paid exactly once when the game ends before it is claimed,
 * for wheel spins and for battles. Each test plays to a chosen moment, calls _folder.Start again
 * to act as the player coming back, settles any waiting claim, then starts once more to see that
 * nothing is still owed. The games of one test share the save folder, so only what was saved
 * carries over.
 */
namespace Quillon.Tests.Profile;

public sealed class OwedPrizeTests : IDisposable
{
    private static readonly WheelData Table = GameContent.Of(ContentFolder.Shipped).Wheel;
    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees another's save, and Dispose runs
    /// after each.
    /// </summary>
    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(1, false)] // a Rare card
    [InlineData(1, true)]
    [InlineData(10, false)] // 100 gems
    [InlineData(10, true)]
    [InlineData(17, false)] // 750 coins
    [InlineData(17, true)]
    public void AWheelPrizeThatWasPaidForSurvivesTheGameEndingDuringTheSpinOrOnItsPopup(int seed, bool onThePopup)
    {
        // The gems cover exactly one spin, and moving spinFreeTime to now keeps a free spin from
        // being due.
        var game = _folder.Start(data => (data.Gem, data.spinFreeTime) = (Table.gemCost, PackedTime.Now), seed);
        var before = Holdings.Of(game.Data);
        game.Click("Spin");
        game.Click("SpinGem");
        // One second leaves the wheel still turning; spinDuration + 1 reaches the popup with its
        // Claim button.
        game.Run(onThePopup ? Table.spinDuration + 1 : 1);
        Assert.Equal(onThePopup, game.Reachable("Claim") is not null);

        game = _folder.Start(seed: seed);
        game.Run(1);
        // Both outcomes are accepted here, a prize waiting behind Claim or one already credited,
        // because the totals below decide.
        if (game.Reachable("Claim") is { } claim)
        {
            Assert.True(game.Shows("Welcome Back!"));
            game.Click(claim);
            game.Run(2);
        }

        var won = Holdings.Of(game.Data) - before;
        // Exactly one piece may match, so two pieces with equal prizes in the table would fail
        // this too. The price counts: winning 100 gems changes the gems by 100 - gemCost.
        Assert.Single(Table.wheelPieces, piece => won == Holdings.Prize(piece, Table.gemCost));
        game = _folder.Start(seed: seed);
        game.Run(1);
        Assert.Null(game.Reachable("Claim"));
        Assert.Equal(won, Holdings.Of(game.Data) - before);
    }

    [Theory]
    [InlineData(true, true, "x40", 10, 1)]
    [InlineData(true, false, "x40", 10, 1)]
    [InlineData(false, true, "x18", 9, 0)]
    [InlineData(false, false, "x18", 9, 0)]
    public void ABattlesCoinsAndChestArePaidOnceWhetherOrNotTheGameEndsOnItsLastScreen(
        bool isWon, bool isKilled, string coins, int level, int chests)
    {
        var game = _folder.Start(data => data.Level = 9);
        game.StartBattle();
        if (isWon)
        {
            game.CountEveryKill();
        }
        else
        {
            game.FellKeep();
            game.Click("NoThanks");
        }

        game.RunUntil(() => game.Reachable("Claim") is not null);
        // Without the kill, the claim is made and the Main scene reached before the restart, so
        // the next start must offer nothing.
        if (!isKilled)
        {
            game.Click("Claim");
            game.RunUntilScene(SCENE_INDEX.Main);
        }

        game = _folder.Start();
        game.Run(1);
        Assert.Equal(isKilled, game.Reachable("Claim") is not null);
        if (isKilled)
        {
            Assert.True(game.Shows(coins));
            game.Click("Claim");
            game.Run(2);
        }

        game = _folder.Start();
        game.Run(1);
        Assert.Null(game.Reachable("Claim"));
        // The slice drops the "x", so "x40" must leave 40 coins in all; a second payment would
        // leave 80. A win moves level 9 to 10 and adds a chest, a loss does neither.
        Assert.Equal(
            (level, int.Parse(coins[1..]), chests),
            (game.Data.Level, game.Data.Coin, game.Data.TreasureDatas[TREASURETYPE.GREAT].quantity));
    }

    /// <summary>Coins, gems, and copies of cards of each rarity.</summary>
    private sealed record Holdings(int Coins, int Gems, string Cards)
    {
        /// <summary>
        /// Quantity counts only the copies beyond the first, hence the + 1: a new card and a
        /// duplicate both raise their rarity's sum by one. Joining the sums into a string lets the
        /// record compare them by value.
        /// </summary>
        public static Holdings Of(GameData data) => new(data.Coin, data.Gem, string.Join(' ', Enum.GetValues<UnitRarity>()
            .Select(rarity => data.Inventory.Items.Values.Where(unit => unit.Rarity == rarity).Sum(unit => unit.Quantity + 1)
                + data.Inventory.Buildings.Values.Where(item => item.Rarity == rarity).Sum(item => item.Quantity + 1))));

        /// <summary>What a gem spin that lands on the piece changes.</summary>
        public static Holdings Prize(WheelPiece piece, int price) => new(
            piece.type == WHEELTYPE.GOLD ? piece.amount : 0,
            (piece.type == WHEELTYPE.GEM ? piece.amount : 0) - price,
            string.Join(' ', Enum.GetValues<UnitRarity>()
                .Select(rarity => piece.type == WHEELTYPE.CARD && piece.rarity == rarity ? 1 : 0)));

        /// <summary>
        /// Subtracts position by position, which works because both strings list the rarities in
        /// enum order.
        /// </summary>
        public static Holdings operator -(Holdings after, Holdings before)
        {
            var cards = after.Cards.Split(' ').Zip(before.Cards.Split(' '), (a, b) => int.Parse(a) - int.Parse(b));
            return new(after.Coins - before.Coins, after.Gems - before.Gems, string.Join(' ', cards));
        }
    }
}
