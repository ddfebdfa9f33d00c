/// <summary>Floats its element gently up and down about the place where it was put.</summary>
public sealed class Bobbing : Element
{
    private const float Height = 16;
    private const float Seconds = 0.8f;

    private float _restY;

    protected override void OnCreate() => _restY = Rect.Position.Y;

    protected override void OnEnable() => Rect.At(Rect.Position.X, _restY).TweenY(_restY + Height, Seconds)
        .WithEase(Ease.InOutSine).Loop(yoyo: true);
}
