/// <summary>One level on the map.</summary>
public sealed class LevelCampaign : Element
{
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

    public void SetCurrentLevel(int lv) => Set(lv, "map/level-current", Color.White);

    public void SetNextLevel(int lv) => Set(lv, "map/level-next", Palette.Parchment);

    public void SetBoss() => (bossImage.Shown, level.Shown) = (true, false);

    private void Set(int lv, string background, Color color)
    {
        (bossImage.Shown, level.Shown) = (false, true);
        (bgLevel.Sprite, level.Color, level.Text) = (background, color, lv.ToCountFormat(2));
    }
}
