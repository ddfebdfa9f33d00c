namespace Quillon.Engine.Rendering;

/// <summary>Plays an effect from the moment it is enabled. Nothing is simulated: unless it is drawn, it costs nothing.</summary>
public sealed class ParticleView(ParticleEffect effect) : Visual
{
    private const float DwindleSeconds = 0.25f;

    private float _started;
    private int _seed;

    public ParticleEffect Effect => effect;

    /// <summary>The age by which a looping effect has dwindled away.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public override void Describe(DrawList list)
    {
        var age = World.Time.Now - _started;
        var presence = effect.Loops ? Math.Clamp((Duration - age) / DwindleSeconds, 0, 1) : 1;
        ref readonly var matrix = ref Transform.Matrix;
        var showing = new Showing(matrix.Translation, Transform.Rotation, matrix.X.Length(), age, presence, effect.Loops);
        for (var i = 0; i < effect.Emitters.Length; i++)
        {
            effect.Emitters[i].Describe(list, showing, _seed + i);
        }
    }

    protected override void OnEnable() => (_started, _seed) = (World.Time.Now, World.CosmeticRandom.Range(0, int.MaxValue / 2));
}

/// <summary>Where an effect is and how far it has got. Its presence falls from 1 to 0 as it is wound up.</summary>
internal readonly record struct Showing(Vector3 Origin, Quaternion Rotation, float Scale, float Age, float Presence, bool Loops);
