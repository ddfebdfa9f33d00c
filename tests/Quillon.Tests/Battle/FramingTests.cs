/*
 * Plays whole battles in a headless game and checks on each step where things fall on the screen.
 * The tests hook Stepped, gather faults as text while the battle runs, and assert at the end, so
 * that a failure lists up to ten of them with their places or times. InTheFight decides who must
 * be visible, from targets and from a record of health that the caller keeps between steps. The
 * tests of long battles also assert that the hard case came up, a boss or a far look up the lane,
 * since without it they would pass and prove nothing.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Base;
using Quillon.Scripts.UI;
using static Quillon.Tests.Support.BattleSteps;

namespace Quillon.Tests.Battle;

/// <summary>The camera keeps the keep and the fight in view, however far up the lane it goes and whoever joins it.</summary>
public class FramingTests
{
    /// <summary>
    /// How long the camera has to bring a newcomer to the fight into view before a miss counts.
    /// </summary>
    private const float SettleSeconds = 1.5f;
    private const float HurtSeconds = 1;

    // On the canvas, how far below the middle of the screen the battle's own centre has gone when the fight is far up.
    private const float LookingUpTheLane = 150;

    [Theory]
    [InlineData(20)]
    [InlineData(130)]
    [InlineData(200)]
    public void EveryoneWhoFightsOrIsHitIsWholeOnTheScreenAndSoAreTheNumbers(int level)
    {
        var game = StrongTroopAt(level);
        game.StartBattle();
        // The keep must not fall, or the battle could be decided before the boss comes.
        game.Keep.UnitStats.CanTakeDamage = false;
        // Holds when each fighter last joined the fight, while the other record holds its last
        // seen health and when that last dropped.
        var since = new Dictionary<HumanBase, float>();
        var hurt = new Dictionary<HumanBase, (float Health, float At)>();
        var (misses, bossSeen) = (new List<string>(), 0);
        game.Stepped += () =>
        {
            var camera = game.World.Camera!;
            var fight = InTheFight(game, hurt);
            foreach (var fighter in fight)
            {
                // TryAdd succeeds only for a newcomer, whose time starts now. One that joined at
                // 10.0 s is checked from 11.5 s on, if it stays in the fight throughout.
                var start = since.TryAdd(fighter, game.World.Time.Now) ? game.World.Time.Now : since[fighter];
                if (game.World.Time.Now - start < SettleSeconds)
                {
                    continue;
                }

                // Counts steps with a boss in the fight, not bosses; the test needs just one.
                bossSeen += fighter.Entity.Name.Contains("boss") ? 1 : 0;
                var feet = camera.WorldToViewport(fighter.Position);
                var head = camera.WorldToViewport(fighter.Position.Raised(fighter.collider.Height));
                if (!IsOnScreen(feet) || !IsOnScreen(head))
                {
                    misses.Add($"{fighter.Entity.Name} at {fighter.Position} at {game.World.Time.Now:0.0} s");
                }
            }

            // Whoever leaves the fight loses its start time, so a return gives the camera the full
            // settling time again. ToList fixes the list before entries are removed.
            foreach (var gone in since.Keys.Except(fight).ToList())
            {
                since.Remove(gone);
            }

            var numbers = game.World.Stage.FindAll<Label>().Where(label => label.Entity.Name == "FloatingNumber" && label.Shown);
            foreach (var number in numbers)
            {
                // Estimates half the label's size, taking a character as 0.62 of the text size
                // wide. Three digits at size 40 and scale 1 reach 37.2 to each side and 20 up and
                // down. The canvas has its origin in the middle, so the edges lie at half its
                // width and height.
                var half = new Vector2(number.Text.Length * 0.62f, 1) * number.Size / 2 * number.Rect.Scale;
                var centre = number.Rect.CanvasCentre;
                if (Math.Abs(centre.X) + half.X > Canvas.Width / 2 || Math.Abs(centre.Y) + half.Y > Canvas.Height / 2)
                {
                    misses.Add($"the number {number.Text} at {centre}");
                }
            }
        };

        for (var turn = 0; !game.IsDecided && game.World.Time.Now < 200; turn++)
        {
            game.Choose(turn % 4);
            // The spot cycles through z 6, 9 and 12, so that the troops do not all start from one
            // place.
            game.Pour(z: 6 + turn % 3 * 3);
            game.Run(2);
        }

        Assert.True(bossSeen > 0, "the boss never fought");
        Assert.True(misses.Count == 0, string.Join("\n", misses.Take(10)));
    }

    [Fact]
    public void AMonsterBurningAsItWalksInAtTheFarEndIsBroughtWholeIntoView()
    {
        var game = InBattle();
        game.RunUntil(() => game.Horde.enemyList.Count > 0);
        var monster = game.Horde.enemyList[0];
        var camera = game.World.Camera!;
        // The monster must start out of view, or the end of the test would show nothing about the
        // camera.
        Assert.False(IsOnScreen(camera.WorldToViewport(monster.Position.Raised(monster.collider.Height))));

        // The damage is tiny but comes on each step, so the monster keeps being hurt for the whole
        // settling time while it walks on.
        var burning = new DamageData(0.01f, null, DamageType.Fire);
        for (var frame = 0; frame < SettleSeconds / Headless.FrameSeconds; frame++)
        {
            monster.TakeDamage(burning);
            game.Step();
        }

        Assert.True(IsOnScreen(camera.WorldToViewport(monster.Position)), $"its feet at {monster.Position} are off the screen");
        var head = monster.Position.Raised(monster.collider.Height);
        Assert.True(IsOnScreen(camera.WorldToViewport(head)), "its head is off the screen");
    }

    [Theory]
    [InlineData(122)]
    [InlineData(130)]
    public void TheKeepAndItsHealthStayAboveTheTrayWhileACrowdFightsUpTheLane(int level)
    {
        var game = StrongTroopAt(level, beer: 400);
        game.StartBattle();
        game.Keep.UnitStats.CanTakeDamage = false;
        var healthBar = game.World.Stage.FindAll<HealthBar>().Single();
        var beerBar = Picture(PlayScreen.Instance!.Root.Entity, "icons/beer").Parent!;
        var tray = Picture(game.World.Stage.FindAll<UnitTray>().Single().Entity, "panels/wood");
        var (overlaps, lookedUp) = (new List<string>(), 0f);
        game.Stepped += () =>
        {
            var camera = game.World.Camera!;
            // Canvas Y grows upwards, so the larger of the two tops is the edge to stay above.
            // Both are measured anew on each step, as is the keep.
            var trayTop = Math.Max(Top(beerBar), Top(tray));
            var front = Vector3.UnitZ * game.Keep.Entity.Get<Collider>().Radius;
            // Takes the point of the keep's foot one radius down the lane from its centre, which
            // lies lower on the screen than the centre does.
            var keepFoot = camera.WorldToCanvas(game.Keep.Transform.Position - front);
            var lowest = Math.Min(keepFoot.Y, Bottom(healthBar.Entity));
            if (lowest < trayTop)
            {
                var (when, view) = (game.World.Time.Now, camera.OrthographicSize);
                overlaps.Add($"{trayTop - lowest:0} under the tray at {when:0.0} s, the view {view:0.0}");
            }

            // When the camera looks up the lane the battle's centre sinks below the middle and its
            // Y turns negative; the sign is flipped to give a distance.
            lookedUp = Math.Max(lookedUp, -camera.WorldToCanvas(Field.BattleFocus).Y);
        };

        for (var turn = 0; !game.IsDecided && game.World.Time.Now < 60; turn++)
        {
            game.Choose(turn % 4);
            // Pours at z 26, 30 and 34, much further out than in the other test, to draw the
            // camera up the lane.
            game.Pour(z: 26 + turn % 3 * 4, width: 30);
            game.Run(1);
        }

        Assert.True(lookedUp > LookingUpTheLane, $"the camera looked only {lookedUp:0} up the lane");
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps.Take(10)));
    }

    private static HeadlessGame StrongTroopAt(int level, float beer = 200)
    {
        var game = AtLevel(level, data =>
        {
            OwnEveryCard(data);
            // The cards are granted first, because the items of these four are then looked up by
            // id to raise their level.
            data.TroopData.troops = [0, 5, 11, 15];
            data.TroopData.troops.ForEach(id => data.Inventory.Items[id].Level = 10);
        });
        game.FillBarrel(beer);
        return game;
    }

    /// <summary>
    /// Whoever is fighting, whoever a blow or a shot is meant for, whatever a turret aims at, and whoever has lost health
    /// within the last second, which the record of each one's health shows.
    /// </summary>
    private static HashSet<HumanBase> InTheFight(HeadlessGame game, Dictionary<HumanBase, (float Health, float At)> hurt)
    {
        var (fight, now) = (new HashSet<HumanBase>(), game.World.Time.Now);
        foreach (var fighter in game.Army.unitList.Concat(game.Horde.enemyList))
        {
            var health = fighter.UnitStats.HealthProperty.Value;
            // A fighter seen for the first time is compared with its own health and a time of
            // minus infinity, so it does not count as hurt. If health goes from 50 to 45 at 10.1
            // s, that time is stored and the fighter counts until 11.1 s; healing leaves the time
            // as it was.
            var before = hurt.GetValueOrDefault(fighter, (Health: health, At: float.NegativeInfinity));
            hurt[fighter] = (health, health < before.Health ? now : before.At);
            var attacking = fighter is { IsDead: false, CurrentActionMode: HumanBase.ActionMode.ATTACKING };
            var isHurting = !fighter.IsDead && now - hurt[fighter].At < HurtSeconds;
            if (attacking || fighter._targetDamage is { IsDead: false } || isHurting)
            {
                fight.Add(fighter);
            }

            // A fighter with a living target is in the fight even before it attacks, but its
            // target joins only once it does. The pattern also rules out a null target.
            if (attacking && fighter._targetDamage is { IsDead: false } mark)
            {
                fight.Add(mark);
            }
        }

        foreach (var turret in game.World.Stage.FindAll<BaseTurret>())
        {
            if (turret._targetDamage is { IsDead: false } mark)
            {
                fight.Add(mark);
            }
        }

        return fight;
    }

    /// <summary>
    /// Single throws unless exactly one image below the entity has the sprite, so a changed layout
    /// fails here at once.
    /// </summary>
    private static Entity Picture(Entity within, string sprite) =>
        within.FindBelow<Image>().Single(image => image.Sprite == sprite).Entity;

    /// <summary>
    /// Throws if no piece of the element is shown, because Max has no value for an empty sequence.
    /// </summary>
    private static float Top(Entity element) => Boxes(element).Max(box => box.Max.Y);

    private static float Bottom(Entity element) => Boxes(element).Min(box => box.Min.Y);

    /// <summary>The boxes on the canvas of an element and of every piece of it that shows.</summary>
    private static IEnumerable<Bounds> Boxes(Entity element) =>
        element.FindBelow<Rect>().Where(rect => rect.Shown).Select(rect => rect.CanvasBounds);

    /// <summary>
    /// The edges count as on the screen, and the depth in Z is ignored.
    /// </summary>
    private static bool IsOnScreen(Vector3 viewport) => viewport is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
}
