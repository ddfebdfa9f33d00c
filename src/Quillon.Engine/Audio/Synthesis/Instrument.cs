namespace Quillon.Engine.Audio.Synthesis;

/// <summary>Layers that a tune plays notes on. Each different note is rendered only once.</summary>
internal sealed class Instrument
{
    private readonly Dictionary<(float Hertz, int Milliseconds), float[]> _rendered = [];

    public List<Layer> Layers { get; } = [];

    public float[] Play(float hertz, double seconds, RandomSource random)
    {
        var key = (hertz, Layers.Exists(layer => layer.IsHeld) ? (int)Math.Round(seconds * 1000) : 0);
        return _rendered.GetValueOrDefault(key) ?? (_rendered[key] = Layer.Render(Layers, hertz, (float)seconds, random));
    }
}
