using Quillon.Scripts.GameEntities;
using static Quillon.Tests.Support.BattleSteps;

namespace Quillon.Tests.Battle;

/// <summary>The camera keeps the fight in view, however far up the lane it goes and whoever joins it.</summary>
public class FramingTests
{
    private const float SettleSeconds = 1.5f;

    [Theory]
    [InlineData(20)]
    [InlineData(130)]
    public void EveryoneWhoFightsABossIncludedIsWholeOnTheScreenAndSoAreTheNumbers(int level)
    {
        var game = AtLevel(level, data =>
        {
            OwnEveryCard(data);
            data.TroopData.troops = [0, 5, 11, 15];
            data.TroopData.troops.ForEach(id => data.Inventory.Items[id].Level = 10);
        });
        game.FillBarrel(200);
        game.StartBattle();
        game.Keep.UnitStats.CanTakeDamage = false;
        var since = new Dictionary<HumanBase, float>();
        var (misses, bossSeen) = (new List<string>(), 0);
        game.Stepped += () =>
        {
            var camera = game.World.Camera!;
            foreach (var fighter in game.Army.unitList.Concat(game.Horde.enemyList).ToList())
            {
                var fighting = fighter.CurrentActionMode == HumanBase.ActionMode.ATTACKING
                    || fighter._targetDamage is { IsDead: false };
                if (!fighting)
                {
                    since.Remove(fighter);
                    continue;
                }

                var start = since.TryAdd(fighter, game.World.Time.Now) ? game.World.Time.Now : since[fighter];
                if (game.World.Time.Now - start < SettleSeconds)
                {
                    continue;
                }

                bossSeen += fighter.Entity.Name.Contains("boss") ? 1 : 0;
                var feet = camera.WorldToViewport(fighter.Position);
                var head = camera.WorldToViewport(fighter.Position.Raised(fighter.collider.Height));
                if (!IsOnScreen(feet) || !IsOnScreen(head))
                {
                    misses.Add($"{fighter.Entity.Name} at {fighter.Position} at {game.World.Time.Now:0.0} s");
                }
            }

            var numbers = game.World.Stage.FindAll<Label>().Where(label => label.Entity.Name == "FloatingNumber" && label.Shown);
            foreach (var number in numbers)
            {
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
            game.Pour(z: 6 + turn % 3 * 3);
            game.Run(2);
        }

        Assert.True(bossSeen > 0, "the boss never fought");
        Assert.True(misses.Count == 0, string.Join("\n", misses.Take(10)));
    }

    private static bool IsOnScreen(Vector3 viewport) => viewport is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
}
