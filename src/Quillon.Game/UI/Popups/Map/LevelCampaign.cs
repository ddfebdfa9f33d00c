/// <summary>One level on the map.</summary>
public sealed class LevelCampaign : Element
{
    private const float HighlightScale = 1.35f;

    private Image bgLevel = null!;
    private Image bossImage = null!;
    private Label level = null!;

    public static LevelCampaign Create(Element parent)
    {
        var cell = parent.AddRect(nameof(LevelCampaign)).Entity.Add<LevelCampaign>();
        cell.bgLevel = cell.AddImage(null).Sized(122);
        cell.bossImage = cell.AddImage("map/boss").At(0, 6);
        cell.level = cell.AddLabel("", 44).At(0, 5).Sized(92, 60);
        return cell;
    }

    public void SetPreviousLevel(int lv) => Set(lv, "map/level-done", Color.White);

    public void SetCurrentLevel(int lv) => Set(lv, "map/level-last", Color.White);

    public void SetNextLevel(int lv) => Set(lv, "map/level-next", Palette.Parchment);

    /// <summary>Makes this the level that the eye goes to: bigger than the rest, and in gold.</summary>
    public void Highlight() =>
        (bgLevel.Sprite, level.Color, Rect.Scale) = ("map/level-current", Color.White, new Vector2(HighlightScale));

    /// <summary>
    /// Comes after one of the three setters, since each goes through Set, which brings the number
    /// back and hides the boss. The background still tells whether the boss level is won.
    /// </summary>
    public void SetBoss() => (bossImage.Shown, level.Shown) = (true, false);

    /// <summary>
    /// Resets all that SetBoss and Highlight change, because the map fills the same cells again
    /// whenever it appears. Both must therefore be called after it.
    /// </summary>
    private void Set(int lv, string background, Color color)
    {
        (bossImage.Shown, level.Shown) = (false, true);
        // Without this, a cell highlighted on an earlier showing would stay at 1.35 times its
        // size.
        Rect.Scale = Vector2.One;
        (bgLevel.Sprite, level.Color, level.Text) = (background, color, lv.ToCountFormat(2));
    }
}
