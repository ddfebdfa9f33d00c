/// <summary>The road through the levels round the current one, with a chest over each that still has one to give.</summary>
public sealed class LevelStrip : Element
{
    /// <summary>
    /// Reach counts the cells on each side of the current level, so the row runs from -3 to 3 and
    /// holds seven cells.
    /// </summary>
    private const int Reach = 3;
    private const float Pitch = 142;
    private const float RoadWidth = 36;
    private const float PlaqueMargin = 24;
    private const float PlaqueHeight = 132;

    private readonly List<LevelMap> _cells = [];
    private Image _plaque = null!;

    public void Show(int current)
    {
        foreach (var cell in _cells)
        {
            // Past the largest level there is nothing to show.
            var level = Counting.Plus(current, cell.id);
            // Levels already passed get no chest. For the others SpriteOf decides, and a null from
            // it hides the chest below.
            var chest = level < current ? null : LevelTreasure.SpriteOf(LevelTreasure.Of(level));
            // The first test hides cells before level 1: with current 1, ids -3 to -1 give levels
            // -2 to 0. The second hides a cell ahead whose level did not come out greater than
            // current.
            cell.rectTransform.Shown = level > 0 && (cell.id <= 0 || level > current);
            // Each road leads on to the next cell, so the last one, id 3, has none.
            cell.Road.Shown = cell.id < Reach;
            cell.levelText.Text = level.ToCountFormat(2);
            (cell.iconTreasure.Shown, cell.iconTreasure.Sprite) = (chest is not null, chest);
        }

        // This must follow the loop, because it counts the cells just shown. Seven cells give 7 *
        // 142 + 24 = 1018, and at level 1 the four left give 592.
        _plaque.Sized(_cells.Count(cell => cell.rectTransform.Shown) * Pitch + PlaqueMargin, PlaqueHeight);
    }

    protected override void OnCreate()
    {
        _plaque = this.AddImage("panels/toast");
        var row = this.AddLayout(spacing: 0);
        for (var id = -Reach; id <= Reach; id++)
        {
            var cell = row.AddRect($"Level {id:+0;-0}").Sized(Pitch);
            // Shifting the road by half a pitch makes it run from the middle of this cell to the
            // middle of the next.
            var road = cell.AddBar(id < 0 ? Palette.Go : Palette.Parchment, out _).Sized(Pitch, RoadWidth).At(Pitch / 2, 0);
            var size = id == 0 ? 150 : 100;
            var stone = cell.AddImage(id < 0 ? "map/level-done" : id == 0 ? "map/level-current" : "map/level-next").Sized(size);
            var number = stone.AddLabel("", size * 0.38f).Stretch(12, 8, 12, 16);
            var chest = stone.AddImage(null).Sized(104, 91).At(Anchor.Top, 0, 28);
            _cells.Add(new LevelMap(id, cell, road, number, chest));
        }
    }

    private sealed record LevelMap(int id, Rect rectTransform, Image Road, Label levelText, Image iconTreasure);
}
