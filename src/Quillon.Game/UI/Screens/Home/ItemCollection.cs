public enum ITEM
{
    GOLD,
    GEM,
}

/// <summary>Coins and gems that fly to their counter, over whatever popup gave them.</summary>
public static class ItemCollection
{
    private const int Count = 10;
    private const float MinDuration = 0.5f;
    private const float MaxDuration = 0.9f;
    private const float SpreadRange = 110;
    private const float PopSeconds = 0.2f;
    private const float IconSize = 84;

    /// <summary>Scatters copies of a counter's icon round a point, and draws them in to it.</summary>
    public static void SpawnflyItem(Image target, Rect spawnerPoint)
    {
        var random = World.Current.CosmeticRandom;
        for (var i = 0; i < Count; i++)
        {
            var item = GUIManager.Instance.LayerNotify.AddImage(target.Sprite).Sized(IconSize).Rect;
            var spread = new Vector2(random.Range(-SpreadRange, SpreadRange), random.Range(-SpreadRange, SpreadRange));
            (item.Position, item.Scale) = (spawnerPoint.CanvasCentre + spread, Vector2.Zero);
            item.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
            item.TweenPosition(target.Rect.CanvasCentre, random.Range(MinDuration, MaxDuration)).WithEase(Ease.InCubic)
                .OnComplete(() => item.Entity.Destroy());
        }
    }
}
