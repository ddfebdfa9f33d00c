using Quillon.Scripts.Battle;
using Quillon.Scripts.UI;
using static Quillon.Tests.Support.BattleSteps;

namespace Quillon.Tests.UI;

public class BattleScreenTests
{
    [Fact]
    public void TheNextBattleStartsAsCleanAsTheFirst()
    {
        var game = AtLevel(10);
        var (offered, started) = StartWatching(game, hire: "Offer2");

        // Pour and hold out until both helps glow and the boss is announced, and leave at once.
        var screen = PlayScreen.Instance!;
        for (var turn = 0; !Glows(screen, "Glow", 2) || !Glows(screen, nameof(Warning), 1); turn++)
        {
            Assert.False(game.IsDecided || game.World.Time.Now > 120, "the battle ended before its screen had been used");
            game.Choose(turn % game.Data.TroopData.troops.Count);
            game.Pour(z: 8 + turn % 3 * 2);
            game.RunUntil(() => Glows(screen, nameof(Warning), 1) || game.World.Time.Now > turn * 2);
        }

        game.Click("Home");
        game.RunUntilScene(SCENE_INDEX.Main);
        var (offeredAgain, startedAgain) = StartWatching(game, hire: null);

        Assert.True(offered.SequenceEqual(offeredAgain), InterfaceState.Difference(offered, offeredAgain));
        Assert.True(started.SequenceEqual(startedAgain), InterfaceState.Difference(started, startedAgain));
    }

    [Fact]
    public void DamageNumbersNeverCoverTheKeepsHealthNorAnyOtherLabelBarOrButton()
    {
        var game = InBattle();
        game.Horde.IsActive = false;
        var (covers, shown) = (new Dictionary<string, int>(), 0);
        game.Stepped += () =>
        {
            var seen = game.World.Interface.Canvases.SelectMany(canvas => canvas.Entity.FindBelow<Element>())
                .Where(Seen).ToList();
            var numbers = seen.OfType<Label>().Where(label => label.Entity.Name == "FloatingNumber").ToList();
            var theInterface = seen.Where(element => element is Label or Pressable or HealthBar or Image { BlocksPointer: true })
                .Except(numbers).ToList();
            shown += numbers.Count;
            foreach (var number in numbers)
            {
                foreach (var under in theInterface.Where(element => Overlap(TextBox(number), Covered(element))))
                {
                    var piece = under is Label label ? $"the label '{label.Text}'" : under.Entity.Name;
                    covers[piece] = covers.GetValueOrDefault(piece) + 1;
                }
            }
        };

        // A blow on every spot of the field in view, the keep's door among them, one a frame.
        for (var z = -16f; z < 40; z += 1.5f)
        {
            for (var x = -14f; x < 14; x += 1.5f)
            {
                if (Math.Abs(game.PointAt(x, z).X) < Canvas.Width / 2 && Math.Abs(game.PointAt(x, z).Y) < Canvas.Height / 2)
                {
                    FloatingNumbers.Show(new Vector3(x, 1, z), 63 + x, isCritical: x > 0, onPlayerSide: z < 0);
                    game.Step();
                }
            }
        }

        game.Run(1);
        var covered = string.Join(", ", covers.Select(cover => $"{cover.Key} in {cover.Value} frames"));
        Assert.True(covers.Count == 0, $"numbers covered {covered}");
        Assert.True(shown > 5000, $"only {shown} numbers were seen, frame by frame");
    }

    /// <summary>Goes into a battle, and takes what the interface holds with the hire offer up, and again once it runs.</summary>
    private static (List<string> Offered, List<string> Started) StartWatching(HeadlessGame game, string? hire)
    {
        game.EnterBattle();
        game.RunUntil(() => game.Reachable("Start") is not null);
        game.Run(0.5f);
        var offered = InterfaceState.Of(game.World, drawn: entity => entity.Find<HireUnitButton>() is not null);
        if (hire is not null)
        {
            game.Click(hire);
            game.Run(0.5f);
        }

        game.Click("Start");
        game.RunUntil(() => game.Reachable("Home") is not null);
        return (offered, InterfaceState.Of(game.World, drawn: _ => false));
    }

    /// <summary>Live, and not faded out, by itself or by a group that holds it.</summary>
    private static bool Seen(Element element)
    {
        var alpha = element is Graphic graphic ? graphic.Color.A : 1;
        for (var entity = element.Entity; entity is not null; entity = entity.Parent)
        {
            alpha *= entity.Find<Group>()?.Alpha ?? 1;
        }

        return element.Entity.IsLive && alpha > 0.05f;
    }

    /// <summary>What a label of the interface covers is its text; anything else, the whole of its rect.</summary>
    private static Bounds Covered(Element element) => element is Label label ? TextBox(label) : element.Rect.CanvasBounds;

    /// <summary>The text's box, from the width of its figures and its size, on the side of its rect that it keeps to.</summary>
    private static Bounds TextBox(Label label)
    {
        var rect = label.Rect.CanvasBounds;
        var scale = label.Rect.Scale.Y;
        var half = new Vector2(Math.Min(label.Text.Length * 0.62f * label.Size * scale, rect.Size.X), label.Size * scale) / 2;
        var x = label.Align switch
        {
            TextAlign.Left => rect.Min.X + half.X,
            TextAlign.Right => rect.Max.X - half.X,
            _ => rect.Centre.X,
        };
        return new Bounds(new Vector2(x, rect.Centre.Y) - half, new Vector2(x, rect.Centre.Y) + half);
    }

    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static bool Glows(PlayScreen screen, string name, int count) =>
        screen.Entity.FindBelow<Rect>().Count(rect => rect.Entity.Name == name && rect.Entity.IsLive) == count;
}
