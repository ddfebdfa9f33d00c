/// <summary>An arrow that swings to and fro under a row of multipliers.</summary>
public sealed class LuckyCoin : Element
{
    private const float SwingSeconds = 0.75f;
    private const float Reach = 340;

    /// <summary>
    /// The zones join end to end from -360 to 360, past the points at -340 and 340 where the arrow
    /// turns.
    /// </summary>
    private static readonly LuckyCoinPart[] luckyCoinParts =
    [
        new(-360, -200, 2, Palette.Go),
        new(-200, -60, 3, Palette.Beer),
        new(-60, 60, 5, Palette.Danger),
        new(60, 200, 3, Palette.Beer),
        new(200, 360, 2, Palette.Go),
    ];

    private Rect arrow = null!;

    private sealed record LuckyCoinPart(float startPosition, float endPosition, int coinMultiple, Color Color);

    public static LuckyCoin Create(Element parent) => parent.AddRect(nameof(LuckyCoin)).Entity.Add<LuckyCoin>();

    /// <summary>The multiplier under the arrow, which <paramref name="isKill"/> stops where it is.</summary>
    public int GetMultipleCoin(bool isKill)
    {
        if (isKill)
        {
            // Stopped before it is read, so the multiplier found below stays the same on later
            // frames, while the ad is asked for and paid out.
            arrow.KillTweens();
        }

        foreach (var part in luckyCoinParts)
        {
            // Both ends count, so a shared edge goes to the earlier zone: -60 gives 3, and 60
            // gives 5.
            if (part.startPosition <= arrow.Position.X && arrow.Position.X <= part.endPosition)
            {
                return part.coinMultiple;
            }
        }

        return 1;
    }

    protected override void OnCreate()
    {
        this.AddImage("panels/toast").Sized(764, 128);
        foreach (var (start, end, multiple, color) in luckyCoinParts)
        {
            // Drawn 6 narrower than its range, so that a gap shows between zones: the middle one
            // is 114 wide, not 120. An arrow over a gap still counts, as the check uses the full
            // range.
            var zone = this.AddImage("panels/round").Tinted(color).At((start + end) / 2, 0).Sized(end - start - 6, 88);
            zone.AddLabel($"x{multiple}", 50).Stretch();
        }

        arrow = this.AddImage("icons/arrow-up").At(-Reach, -76).Sized(84).Rect;
    }

    /// <summary>
    /// Starts the swing at each showing. The two moves then start one another on completing, 0.75 s
    /// each way.
    /// </summary>
    protected override void OnEnable() => MoveRight();

    private void MoveRight() => arrow.TweenX(Reach, SwingSeconds).OnComplete(MoveLeft);

    private void MoveLeft() => arrow.TweenX(-Reach, SwingSeconds).OnComplete(MoveRight);
}
