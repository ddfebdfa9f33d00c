using Quillon.Scripts.GameEntities;

namespace Quillon.Playtest.Campaign;

/// <summary>How one battle went.</summary>
public sealed record Outcome(int Level, bool Won, float Seconds, float KeepLeft, int MostFighters);

/// <summary>
/// The bot in battle. It glances at the field every second or two, and pours a short row of any card between the keep and the
/// nearest monster: melee in front, shooters behind. Unless told to hire, it hires nobody; it watches no other ad, and declines
/// the revive.
/// </summary>
public sealed class General(HeadlessGame game, RandomSource random)
{
    public const float StallSeconds = 360;

    private const float FrontLine = 15;
    private const float ShootersBehind = 4;
    private const float Gap = 4;
    private const float RowSpacing = 1.7f;
    private const float LeastRowBeer = 15;
    private const float MostRowBeer = 40;
    private const int LongestRow = 10;
    private const float FieldHalfWidth = 9;
    private const float NearestToTray = -7;

    /// <summary>Plays the next level, from the home screen back to it; <paramref name="hires"/> takes every offer, for an ad each.</summary>
    public Outcome Fight(bool placesNothing = false, bool hires = false)
    {
        var level = game.Data.Level;
        game.StartBattle(hires);
        var (army, horde, keep) = (game.Army, game.Horde.enemyList, game.Keep.UnitStats);
        var (start, mostFighters) = (game.World.Time.Now, 0);
        float Seconds() => game.World.Time.Now - start;
        bool IsOver() => game.Data.Level > level || game.IsDecided || Seconds() > StallSeconds;

        while (!IsOver())
        {
            var card = random.Range(0, game.Data.TroopData.troops.Count);
            var unit = GameContent.Current.Units.GetItemData(game.Data.TroopData.troops[card])!;
            var count = Math.Clamp((int)(random.Range(LeastRowBeer, MostRowBeer) / unit.DataModel.InkCost), 1, LongestRow);
            bool CanPour() => !placesNothing && army.curBeer >= count * unit.DataModel.InkCost;

            game.RunUntil(() => IsOver() || CanPour(), StallSeconds + 1);
            if (!IsOver())
            {
                game.Choose(card);
            }

            // The keep may have fallen meanwhile, and a row poured now would press whatever has come up.
            if (!IsOver())
            {
                PourRow(horde.FindClosest(Vector3.Zero, float.MaxValue), Shoots(unit), count);
                var glance = Seconds() + random.Range(0.5f, 2f);
                game.RunUntil(() => IsOver() || Seconds() > glance);
            }

            mostFighters = Math.Max(mostFighters, army.unitList.Count + horde.Count);
        }

        var outcome = new Outcome(
            level, game.Data.Level > level, Seconds(), keep.HealthProperty.Value / keep.Health, mostFighters);
        game.RunUntil(() => game.IsDecided || outcome.Seconds > StallSeconds);
        game.GoHome();
        return outcome;
    }

    /// <summary>Rows 1 and 3 of the card table are the archers and the casters.</summary>
    public static bool Shoots(UnitCardData unit) => unit.Id / 5 % 2 == 1;

    private void PourRow(HumanBase? threat, bool shoots, int count)
    {
        var at = threat?.Position ?? new Vector3(0, 0, FrontLine + Gap);
        var z = Math.Max(NearestToTray, Math.Min(at.Z - Gap, FrontLine) - (shoots ? ShootersBehind : 0));
        var half = (count - 1) * RowSpacing / 2;
        var x = Math.Clamp(at.X + random.Range(-2f, 2f), half - FieldHalfWidth, FieldHalfWidth - half);
        game.Drag(game.PointAt(x - half, z), game.PointAt(x + half, z), frames: 4 * count);
    }
}
