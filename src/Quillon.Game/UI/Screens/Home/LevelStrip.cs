/// <summary>The levels round the current one, with a chest over each that still has one to give.</summary>
public sealed class LevelStrip : Element
{
    private const int LevelsBehind = 2;
    private const int LevelsAhead = 4;
    private const float Pitch = 138;

    private readonly List<LevelMap> _cells = [];

    public void Show(int current)
    {
        foreach (var cell in _cells)
        {
            var level = current + cell.id;
            var chest = level < current ? null : LevelTreasure.SpriteOf(LevelTreasure.Of(level));
            cell.rectTransform.Shown = level > 0;
            cell.levelText.Text = level.ToCountFormat(2);
            (cell.iconTreasure.Shown, cell.iconTreasure.Sprite) = (chest is not null, chest);
        }
    }

    protected override void OnCreate()
    {
        for (var id = -LevelsBehind; id <= LevelsAhead; id++)
        {
            var cell = this.AddImage(id < 0 ? "map/level-done" : id == 0 ? "map/level-current" : "map/level-next")
                .Sized(id == 0 ? 140 : 106).At((id - 1) * Pitch, 0);
            _cells.Add(new LevelMap(id, cell.Rect, cell.AddLabel("", 40).Stretch(12), cell.AddImage(null).Sized(100).At(0, 96)));
        }
    }

    private sealed record LevelMap(int id, Rect rectTransform, Label levelText, Image iconTreasure);
}
