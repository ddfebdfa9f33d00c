namespace Quillon.Scripts.Services;

/// <summary>Starts the attribution service on the first frame, by when it has been given its settings.</summary>
public sealed class AttributionService : Component
{
    public string AppId { get; set; } = "";
    public string DevKey { get; set; } = "";
    public bool WantsConversionData { get; set; }

    protected override void OnFirstFrame() => World.Service<IAttributionSdk>().Start(AppId, DevKey, WantsConversionData);
}
