namespace Quillon.Engine.Rendering;

/// <summary>A few emitters that play together. The format is described in content/README.md.</summary>
public sealed class ParticleEffect
{
    internal ParticleEffect(Emitter[] emitters, bool loops)
    {
        (Emitters, Loops) = (emitters, loops);
        Seconds = emitters.Max(emitter => emitter.Delay + emitter.Over + emitter.Life);
    }

    public bool Loops { get; }

    /// <summary>How long it takes for the last particle to go; for a loop, the last of its first round.</summary>
    public float Seconds { get; }

    internal Emitter[] Emitters { get; }

    /// <summary>Loads an effect by its name under <c>content/effects</c>.</summary>
    public static ParticleEffect Load(ContentFolder content, string name) => content.Load(name, EffectReader.Read);
}
