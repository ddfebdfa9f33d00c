namespace Quillon.Scripts.Battle;

/// <summary>Points at its entity from the edge of the screen while that is out of view. It lasts for one life.</summary>
public sealed class OffScreenIndicator : Component
{
    private const float Side = 150;
    private const float SkullSide = 62;
    private const float BobHeight = 12;
    private const float BobRate = 7;
    private const float PopSeconds = 0.25f;

    // Clear of the battle's top and bottom bars.
    private static readonly Bounds Track = new(new Vector2(-450, -590), new Vector2(450, 690));
    private static readonly Bounds Screen = new(-Canvas.Size / 2, Canvas.Size / 2);

    private Rect? _marker;
    private Rect _pointer = null!;
    private float _presence;

    /// <summary>Marks a model. One that comes from a pool may have been marked before, and keeps its old component.</summary>
    public static void AddTo(Entity model) =>
        (model.Find<OffScreenIndicator>() ?? model.Add<OffScreenIndicator>()).Enabled = true;

    protected override void OnAnimate(float dt)
    {
        if (World.Camera is not { } camera)
        {
            return;
        }

        var target = camera.WorldToCanvas(Transform.Position);
        var place = Vector2.Clamp(target, Track.Min, Track.Max);
        var bearing = MathF.Atan2(place.X - target.X, target.Y - place.Y);
        var bob = new Vector2(-MathF.Sin(bearing), MathF.Cos(bearing)) * BobHeight * MathF.Sin(World.Time.Now * BobRate);
        _presence = Math.Clamp(_presence + (Screen.Contains(target) ? -dt : dt) / PopSeconds, 0, 1);

        _marker ??= MakeMarker();
        _marker.Shown = _presence > 0;
        _marker.Position = place + bob;
        _marker.Scale = new Vector2(Ease.OutBack.Apply(_presence));
        _pointer.Angle = float.RadiansToDegrees(bearing);
    }

    protected override void OnDisable()
    {
        _marker?.Entity.Destroy();
        (_marker, _presence, Enabled) = (null, 0, false);
    }

    private Rect MakeMarker()
    {
        var marker = Rect.Create(nameof(OffScreenIndicator), FieldOverlay.Current);
        _pointer = Rect.Create("Pointer", marker).Sized(Side);
        _pointer.Entity.Add<Image>().Sprite = "fx/pointer";
        Rect.Create("Skull", marker).Sized(SkullSide).Entity.Add<Image>().Sprite = "icons/skull";
        return marker;
    }
}
