namespace Quillon.Scripts.Battle;

/// <summary>The canvas for marks that follow things on the field. It lies under every panel and goes with the scene.</summary>
internal sealed class FieldOverlay
{
    private const int Order = -10;

    private Canvas? _canvas;

    public static Canvas Current => World.Current.Local<FieldOverlay>().Get();

    private Canvas Get() =>
        _canvas is { Entity.IsDestroyed: false } ? _canvas : _canvas = Canvas.Create(nameof(FieldOverlay), Order);
}
