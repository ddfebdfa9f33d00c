namespace Quillon.Scripts.Battle;

/// <summary>One damage number, which pops, drifts up and fades.</summary>
internal sealed class FloatingNumber(Label label) : Element
{
    private const float Seconds = 0.8f;
    private const float PopShare = 0.2f;
    private const float FadeShare = 0.3f;
    private const float PlainSize = 36;
    private const float CriticalSize = 50;

    // How far the pop swells a number past its size, at most.
    private const float Overshoot = 1.1f;

    private static readonly Vector2 Box = new(360, 80);

    // Of the letters' size: the width of a figure, and the height of a line, outline and all.
    private static readonly Vector2 Figure = new(0.62f, 1);
    private static readonly Color Ink = Color.Hex(0x2B1B12);
    private static readonly Color Gold = Color.Hex(0xFFC933);
    private static readonly Color Hurt = Color.Hex(0xFF8577);
    private static readonly Color BadlyHurt = Color.Hex(0xFF4B3E);

    /// <summary>How far it drifts up, from where it appears to the spot that it was given.</summary>
    public static readonly Vector2 Rise = new(0, 28);

    /// <summary>From 0 as it appears to 1 when it has gone.</summary>
    public float Progress { get; private set; }

    /// <summary>Where on the canvas it is drifting to.</summary>
    public Vector2 Spot { get; private set; }

    public static FloatingNumber Create(Canvas overlay)
    {
        var entity = Rect.Create(nameof(FloatingNumber), overlay).Sized(Box.X, Box.Y).Entity;
        return entity.Add(new FloatingNumber(entity.Add(new Label { Stroke = Ink })));
    }

    /// <summary>Half of the box that the text fills when its pop is at its largest.</summary>
    public static Vector2 HalfSize(string text, bool isCritical) =>
        new Vector2(text.Length * Figure.X, Figure.Y) * (isCritical ? CriticalSize : PlainSize) * Overshoot / 2;

    public void Pop(Vector2 spot, string text, bool isCritical, bool onPlayerSide)
    {
        label.Text = text;
        label.Size = isCritical ? CriticalSize : PlainSize;
        label.Color = onPlayerSide ? (isCritical ? BadlyHurt : Hurt) : (isCritical ? Gold : Color.White);
        (Spot, Progress) = (spot, 0);
        Shown = true;
        Entity.MoveToFront();
        Pose();
    }

    public void Retire() => (Progress, Shown) = (1, false);

    protected override void OnAnimate(float dt)
    {
        Progress += dt / Seconds;
        Shown = Progress < 1;
        Pose();
    }

    private void Pose()
    {
        Rect.Position = Vector2.Lerp(Spot - Rise, Spot, Ease.OutCubic.Apply(Progress));
        Rect.Scale = new Vector2(Ease.OutBack.Apply(Progress / PopShare));
        label.Color = label.Color.WithAlpha(Math.Clamp((1 - Progress) / FadeShare, 0, 1));
    }
}
