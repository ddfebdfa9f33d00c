/// <summary>Floats its element gently up and down about the place where it was put.</summary>
public sealed class Bobbing : Element
{
    private float _restY;

    public float Height { get; init; } = 16;

    /// <summary>The time that it takes to rise, and again to sink.</summary>
    public float Seconds { get; init; } = 0.8f;

    protected override void OnCreate() => _restY = Rect.Position.Y;

    protected override void OnEnable() => Rect.At(Rect.Position.X, _restY).TweenY(_restY + Height, Seconds)
        .WithEase(Ease.InOutSine).Loop(yoyo: true);
}
