/*
 * Drives the army through the headless game with card choices, drags, taps and button presses,
 * then checks which figures stand on the field and what beer is left. Most tests begin with
 * InBattle, which takes the troop cards through its edit and the beer through its barrel, and
 * choose a card before they pour. Where beer is checked against the price of the figures, the
 * horde is switched off and the refill cancelled first, so that only pouring moves curBeer.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Unit;
using Quillon.Scripts.UI;
using static Quillon.Tests.Support.BattleSteps;

namespace Quillon.Tests.Battle;

public class ArmyTests
{
    /// <summary>
    /// These are unit ids to look up in the game's content, not prices; the price itself is read
    /// from InkCost.
    /// </summary>
    private const int CostsFourBeer = 15;
    private const int CostsTwoBeer = 0;

    // The share of the view's height that the card tray and the beer bar cover.
    private const float TrayTop = 0.155f;

    [Fact]
    public void PouringNeedsACardOpenGroundSomeTravelAndEnoughBeer()
    {
        var game = InBattle(edit: data => data.TroopData.troops = [CostsFourBeer], barrel: 10);
        game.Pour();
        Assert.True(game.Shows("Pick a fighter"));

        // Canvas y -900 is 60 units above the bottom edge, and 60 / 1920 is 0.03 of the height,
        // well under TrayTop. The whole drag lies over the tray, so nobody is poured although a
        // card is chosen.
        game.Choose(0);
        game.Drag(new Vector2(-330, -900), new Vector2(330, -900));
        Assert.Empty(Units(game));

        // A drag this short has room for one figure. At 4 beer it takes 10 down to 6, and the
        // range up to 8 allows for beer that flows back meanwhile.
        game.Pour(width: 1);
        Assert.Single(Units(game));
        Assert.InRange(game.Army.curBeer, 6, 8);
        Assert.False(game.Shows("Drag over the field to pour"));

        // The 6 to 8 beer left pays for one or two more at 4 each, so the count ends at 2 or 3
        // however long the drag is.
        game.Pour(z: 14);
        Assert.InRange(Units(game).Count, 2, 3);
        Assert.InRange(game.Army.curBeer, 0, 4);

        // Six seconds refill the bar, which stops at the barrel's 10.
        game.Run(6);
        Assert.Equal(10, game.Army.curBeer);
    }

    /// <summary>
    /// The canvas reaches 540 to each side and 960 up and down from its centre. Each drag starts
    /// inside it and ends beyond one edge: right, left, top and bottom in turn.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 900, 0)]
    [InlineData(0, 300, -900, 500)]
    [InlineData(0, 400, 0, 1300)]
    [InlineData(0, -300, 0, -1300)]
    public void PouringStopsAtTheEdgeOfWhatIsSeenAndCostsOnlyForThoseOnTheField(float x0, float y0, float x1, float y1)
    {
        var game = InBattle(edit: data => data.TroopData.troops = [CostsFourBeer], barrel: 200);
        game.Horde.IsActive = false;
        // The sum below is checked to within half a beer, so nothing may flow back while the game
        // runs; handing over the negated speed cancels the refill.
        game.Army.SetRetriveBeerSpeed(-game.Army.GetRetriveBeerSpeed());
        game.Choose(0);

        game.Drag(new Vector2(x0, y0), new Vector2(x1, y1), frames: 60);
        game.Run(2);

        var poured = Units(game);
        var cost = GameContent.Current.Units.GetItemData(CostsFourBeer)!.DataModel.InkCost;
        Assert.NotEmpty(poured);
        // Only figures that stand on the field may be charged: five of them at 4 beer would leave
        // 180 of the 200.
        Assert.Equal(200 - poured.Count * cost, game.Army.curBeer, 0.5f);
        Assert.All(poured, unit => Assert.True(
            game.World.Camera!.WorldToViewport(unit.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }, $"{unit.Position}"));
    }

    /// <summary>
    /// Gives levels 1, 11, 21 and so on up to 141, fifteen in all.
    /// </summary>
    public static TheoryData<int> EveryLayoutOfScenery => [.. Enumerable.Range(0, 15).Select(layout => 1 + layout * 10)];

    [Theory]
    [MemberData(nameof(EveryLayoutOfScenery))]
    public void RowsPouredFromEdgeToEdgeOverTheSceneryAllStandInViewAndOnlyThosePlacedArePaidFor(int level)
    {
        var game = InBattle(level, data => data.TroopData.troops = [CostsFourBeer, CostsTwoBeer], barrel: 1000);
        game.Horde.IsActive = false;
        game.Army.SetRetriveBeerSpeed(-game.Army.GetRetriveBeerSpeed());
        // The rows run from y -600 to y 840 in steps of 160, across the full width of 1080, with
        // the two cards taking turns.
        for (var row = 0; row < 10; row++)
        {
            game.Choose(row % 2);
            game.Drag(new Vector2(-540, -600 + row * 160), new Vector2(540, -600 + row * 160), frames: 60);
        }

        game.Run(4);

        var camera = game.World.Camera!;
        var poured = Units(game);
        Assert.Equal(Field.BattleViewSize, camera.OrthographicSize, 0.01f);
        // The lower bound keeps the checks on each figure from passing on a nearly empty field: 60
        // is six to a row.
        Assert.InRange(poured.Count, 60, 200);
        Assert.All(poured, unit => Assert.True(IsSeenWhole(camera, unit), $"{unit.Entity.Name} stands at {unit.Position}"));
        // The two cards differ in price, so each figure's class tells which one paid for it.
        Assert.Equal(1000 - poured.Sum(unit => Cost(unit is MagicClassUnit ? CostsFourBeer : CostsTwoBeer)), game.Army.curBeer);
    }

    [Fact]
    public void CastersTappedOnTwoSpotsNeverStandOnOneAnotherAndATapWithNoRoomNearByCostsNothing()
    {
        var game = InBattle(edit: data => data.TroopData.troops = [CostsFourBeer], barrel: 500);
        game.Horde.IsActive = false;
        game.Army.SetRetriveBeerSpeed(-game.Army.GetRetriveBeerSpeed());
        game.Choose(0);
        // The taps alternate between x 0 and x 1.6. A hundred casters at 4 beer would cost 400 of
        // the 500, so it is room that runs out and not beer.
        for (var tap = 0; tap < 100; tap++)
        {
            game.Click(game.PointAt(tap % 2 * 1.6f, 8));
        }

        game.Run(30);

        var casters = Units(game);
        // This is the gap between the rims of two figures: centres 0.9 apart with radii of 0.5
        // give -0.1, an overlap. Meeting each pair twice does not change the minimum.
        var closest = casters.SelectMany(one => casters.Where(other => other != one), (one, other) =>
            (one.Position - other.Position).OnGround().Length() - one.collider.Radius - other.collider.Radius).Min();
        Assert.True(closest > -0.01f, $"Two casters overlap by {-closest:0.00}");
        // At most 99 casters from 100 taps means that at least one tap found no room; the sum
        // below then shows that it cost nothing.
        Assert.InRange(casters.Count, 10, 99);
        Assert.Equal(500 - casters.Count * Cost(CostsFourBeer), game.Army.curBeer);
    }

    [Theory]
    [InlineData("card")]
    [InlineData("Home")]
    [InlineData("Shield")]
    public void APressThatBeginsOnACardOrAButtonNeverPours(string start)
    {
        var game = InBattle(edit: data => data.TroopData.troops = [0, 5]);
        game.Choose(0);
        var from = start == "card"
            ? game.World.Stage.FindAll<ChooseUnitButton>().ElementAt(1).Rect.CanvasCentre
            : game.World.Stage.FindAll<Pressable>().First(button => button.Entity.Name == start).Rect.CanvasCentre;

        // The drag ends over open ground, so only the place where the press began can keep it from
        // pouring.
        game.Drag(from, game.PointAt(0, 12));
        game.Run(1);

        Assert.Empty(Units(game));
        // An ordinary pour now succeeds, which shows that the card was still chosen and there was
        // beer enough.
        game.Pour();
        Assert.NotEmpty(Units(game));
    }

    [Fact]
    public void TheBeerCountGoesOnDownFromWhereItStood()
    {
        var game = InBattle(edit: data => data.TroopData.troops = [CostsFourBeer], barrel: 77);
        // The label is found by its text, so the barrel holds a number that must appear on one
        // label only.
        var count = game.World.Stage.FindAll<Label>().Single(label => label.Text == "77");
        game.Choose(0);
        game.Pour();
        var highest = 0;
        game.Stepped += () => highest = Math.Max(highest, int.Parse(count.Text));

        game.Pour(z: 14);
        game.Run(0.3f);

        // Had the count started again from the full barrel, the highest number seen would be near
        // 77. The lower bound shows that the label was above zero while it was watched.
        Assert.InRange(highest, 1, 60);
        Assert.True(game.Shows($"{game.Army.curBeer:0}"));
    }

    [Fact]
    public void BuildingsGrowByATenthWithEachLevel()
    {
        var game = InBattle(edit: data =>
        {
            data.Inventory.Buildings[0].Level = 5;
            data.Inventory.Buildings[1] = new BuildingDataItem { BuildingId = 1, Level = 3 };
        });

        var cards = GameContent.Current.Buildings;
        // Each level above the first adds a tenth: level 5 gives 1 + 4 * 0.1 = 1.4, and level 3
        // gives 1.2. The beer speed has 2 of its own, which does not grow.
        Assert.Equal(cards.GetItemData(0)!.DataModel.Hp * 1.4f, game.Keep.UnitStats.Health, 0.01f);
        Assert.Equal(2 + cards.GetItemData(1)!.DataModel.Speed * 1.2f, game.Army.GetRetriveBeerSpeed(), 0.001f);
    }

    [Fact]
    public void AnOfferIsHiredOnceForAFinishedAdAndAllOfThemForGems()
    {
        var game = AtLevel(1, data => data.Gem = 60);
        game.EnterBattle();
        var offers = game.World.Stage.FindAll<HireUnitButton>().Select(offer => offer.Quantity).ToList();

        // This result holds for one ad only; the second press on the same offer hires without it
        // being set again.
        game.Ads.Next = Fennick.Scripts.Business.Context.AdsClient.ShowResult.Skipped;
        game.Click("Offer1");
        game.Run(1);
        Assert.Empty(Units(game));

        game.Click("Offer1");
        game.Run(1);
        Assert.Equal((offers[0], 0f), (Units(game).Count, game.World.Time.Scale));
        Assert.Null(game.Reachable("Offer1"));

        game.Click("HireAll");
        // The first offer counts twice, once for the ad and once more among all of them: offers of
        // 3, 4 and 5 would give 3 + 12 = 15. The 60 gems are spent, and time, which stood still
        // during the offers, runs again.
        Assert.Equal((offers[0] + offers.Sum(), 0, 1f), (Units(game).Count, game.Saved.Gem, game.World.Time.Scale));

        game.GoHome();
        game.EnterBattle();
        // With no gems left the press hires nobody, and the offers stay up.
        game.Click("HireAll");
        Assert.Empty(Units(game));
        Assert.NotNull(game.Reachable("Offer1"));
    }

    [Fact]
    public void NobodyIsDroppedIntoTheKeepOrATurret()
    {
        var game = InBattle(edit: OwnEveryCard);
        game.Choose(0);
        game.Pour(z: 2.4f);
        game.Army.SpawnUnitHire(GameContent.Current.Units.GetItemData(0)!, 100);

        // The figure's centre is measured against the building's radius, so its body may overlap
        // the rim but its middle may not be inside.
        Assert.All(game.World.Stage.FindAll<Obstacle>(), building => Assert.All(Units(game), unit =>
            Assert.True((unit.Position - building.Transform.Position).OnGround().Length() > building.Radius)));
    }

    [Fact]
    public void ACrowdPouredOnOneSpotSpreadsOutAtOnceAndThenStandsStill()
    {
        var game = InBattle(edit: data => data.TroopData.troops = [0]);
        game.Horde.IsActive = false;
        game.Choose(0);
        for (var tap = 0; tap < 6; tap++)
        {
            game.Click(game.PointAt(tap % 2 * 1.6f, 4));
        }

        game.Run(1.5f);
        var crowd = Units(game);
        // The distance is divided by both radii together, so 1 means just touching and 0.8 allows
        // a slight squeeze.
        Assert.Equal(6, crowd.Count);
        var closest = crowd.SelectMany(one => crowd.Where(other => other != one),
            (one, other) => (one.Position - other.Position).OnGround().Length() / (one.collider.Radius + other.collider.Radius))
            .Min();
        Assert.True(closest > 0.8f, $"Two figures stand {closest:0.00} of their widths apart");

        // The positions are noted now, so that three seconds later they show how far each figure
        // has drifted.
        var settled = crowd.ConvertAll(one => one.Position);
        game.Run(3);
        Assert.All(crowd.Zip(settled), pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second) < 0.1f));
        Assert.All(crowd, one => Assert.True((one.Position - one.proxy.Position).OnGround().Length() < 0.1f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(65)]
    [InlineData(121)]
    public void NobodyWalksThroughTheSceneryTheKeepOrATurret(int level)
    {
        var game = InBattle(level, data =>
        {
            OwnEveryCard(data);
            data.TroopData.troops = [0, 5];
        });
        var solids = game.World.Stage.FindAll<Obstacle>().ToList();
        // Without scenery that blocks the way, the test would pass and prove nothing.
        Assert.Contains(solids, solid => solid.Entity.Name == "Footprint");
        var deepest = 0f;
        var worst = "";
        // The check runs at each step, because a figure that walks through something may be clear
        // of it again by the end.
        game.Stepped += () =>
        {
            foreach (var fighter in game.World.Stage.FindAll<HumanBase>().Where(fighter => fighter.grounded))
            {
                foreach (var solid in solids)
                {
                    // A negative gap is a depth: 1.2 from the centre of a solid with radius 1.5
                    // gives -0.3, kept as 0.3 if it is the deepest so far.
                    var gap = (fighter.Position - solid.Transform.Position).OnGround().Length() - solid.Radius;
                    if (-gap > deepest)
                    {
                        (deepest, worst) = (-gap, $"{fighter.Entity.Name} stood {-gap:0.00} into {solid.Entity.Name}");
                    }
                }
            }
        };

        for (var turn = 0; turn < 6; turn++)
        {
            game.Choose(turn % 2);
            game.Pour(z: 4 + turn * 3, width: 24);
            game.Run(3);
        }

        Assert.True(deepest == 0, worst);
    }

    [Fact]
    public void AnAdShieldsTheArmyAndAnotherBombsTheHorde()
    {
        var game = InBattle();
        game.Choose(0);
        game.Pour(z: -6);
        game.RunUntil(() => game.Horde.enemyList.Count > 0);
        game.Click("Shield");
        game.Run(0.2f);
        // The shield is as large as the unit's full health.
        Assert.All(game.Army.unitList, unit => Assert.Equal(unit.UnitStats.Health, unit.UnitStats.Defense));

        game.RunUntil(() => game.Horde.enemyList.Count >= 3);
        // The list is copied, since enemyList goes on changing while the fight runs.
        var hurt = game.Horde.enemyList.ToList();
        var monster = hurt[0].UnitStats;
        game.Click("Bomb");
        game.RunUntil(() => monster.HealthProperty.Value < monster.Health);
        var blasts = game.World.Stage.FindAll<AutoDespawnEffect>().Where(effect => effect.Entity.Name.Split(' ')[0] == "explosion");
        Assert.All(hurt, one =>
            Assert.Contains(blasts, blast => (blast.Transform.Position - one.Position).OnGround().Length() < 0.5f));
        game.Run(1.5f);
        // The bomb leaves a fifth of full health, so a monster with 50 keeps 10.
        Assert.Equal(0.2f, monster.HealthProperty.Value / monster.Health, 0.001f);
        Assert.Equal(["BuffShield", "Boom"], game.PlacementsShown());
    }

    private static List<HumanBase> Units(HeadlessGame game) => [.. game.World.Stage.FindAll<BaseUnit>()];

    private static float Cost(int unit) => GameContent.Current.Units.GetItemData(unit)!.DataModel.InkCost;

    /// <summary>Whether the view shows a figure from foot to foot and up to the top of its head, above the card tray.</summary>
    private static bool IsSeenWhole(Camera camera, HumanBase unit)
    {
        // Viewport y is 0 at the bottom and 1 at the top, so the feet must stand above 0.155 of
        // the height, about 298 of 1920 canvas units.
        var across = Vector3.UnitX * unit.collider.Radius;
        return new[] { unit.Position - across, unit.Position + across, unit.Position.Raised(unit.collider.Height) }
            .All(point => camera.WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= TrayTop and <= 1 });
    }
}
