/*
 * Works out every particle from scratch on each draw, so there is no simulation step and nothing
 * to update between frames. Describe finds which particles are alive and how old each is, and
 * DescribeOne places, sizes, turns and colours one of them, taking its motion from Flight and its
 * direction from Facing. Randomness comes from a Noise rebuilt with the same seed each frame, so a
 * particle keeps its values as long as the draws are made in the same order.
 */
namespace Quillon.Engine.Rendering;

/// <summary>Some like particles. Each is a pure function of the effect's age and a seed.</summary>
internal sealed class Emitter
{
    private const float BillboardLead = 2.2f;
    /// <summary>
    /// Keeps the seeds of successive lives apart when an emitter loops.
    /// </summary>
    private const int SeedsPerRound = 7919;
    private static readonly Quaternion UpToForward = Geometry.Euler(90, 0, 0);

    public Shape Shape { get; init; }
    public Surface Surface { get; init; }

    /// <summary>Drawn in place of the shape, if there is one.</summary>
    public Model? Model { get; init; }

    public required EmitterTrait Traits { get; init; }
    public required int Count { get; init; }
    public required float Delay { get; init; }

    /// <summary>The seconds that the births are spread over.</summary>
    public required float Over { get; init; }

    public required float Life { get; init; }

    /// <summary>By what share a particle may fall short in size, and in speed.</summary>
    public required float Vary { get; init; }

    public required Flight Flight { get; init; }
    public required Vector3 Size { get; init; }
    public required Vector3 Turn { get; init; }
    public required Vector3 Spin { get; init; }

    // Each of these three runs through its values, evenly spaced, over a particle's life.
    public required Color[] Colours { get; init; }
    public required float[] Grow { get; init; }
    public required float[] Fade { get; init; }

    public void Describe(DrawList list, in Showing showing, int seed)
    {
        for (var i = 0; i < Count; i++)
        {
            // Births are staggered by index. With Count 4, Over 2, no delay and a showing aged
            // 1.2, the ages are 1.2, 0.7, 0.2 and -0.3, so the last is not born yet.
            var age = showing.Age - Delay - Over * i / Count;
            if (age >= 0 && (showing.Loops || age < Life))
            {
                // In a loop the age wraps at Life, and the number of lives completed changes the
                // seed, so a reborn particle does not repeat its last course.
                DescribeOne(list, showing, i, age % Life, new Noise(seed + (int)(age / Life) * SeedsPerRound, i));
            }
        }
    }

    private static T Sample<T>(T[] keys, float t, Func<T, T, float, T> lerp)
    {
        // With three keys and t at 0.75, place is 1.5, halfway between the second and the third. A
        // single key is blended with itself.
        var place = t * (keys.Length - 1);
        return lerp(keys[(int)place], keys[Math.Min((int)place + 1, keys.Length - 1)], place - (int)place);
    }

    private void DescribeOne(DrawList list, in Showing showing, int index, float age, Noise noise)
    {
        // An unscaled emitter keeps its particles' size and passes the showing's scale to Flight
        // as spread instead.
        var (scale, spread) = Has(EmitterTrait.Unscaled) ? (1, showing.Scale) : (showing.Scale, 1f);
        // Even particles take the middle of equal slots, so four get 0.125, 0.375, 0.625 and
        // 0.875.
        var round = Has(EmitterTrait.Even) ? (index + 0.5f) / Count : noise.Next();
        var (offset, velocity, bearing) = Flight.Follow(ref noise, round, age, 1 - Vary * noise.Next(), spread);
        var position = showing.Origin + Vector3.Transform(offset * scale, showing.Rotation);
        // Decals lie on the ground wherever they fly, and falling particles stop there instead of
        // sinking below it.
        if (Surface == Surface.Decal || (Flight.Gravity > 0 && position.Y < 0))
        {
            position = position.OnGround();
        }

        var t = age / Life;
        var size = Size * (Sample(Grow, t, float.Lerp) * (1 - Vary * noise.Next()) * scale * showing.Presence);
        var turn = Turn + Spin * age;
        if (Has(EmitterTrait.Tumble))
        {
            // Flat shapes have only one face, so they must not turn over.
            turn += noise.InCube() * (Shape >= Shape.Disc ? Vector3.UnitY : Vector3.One) * 180;
        }

        // The particle's own turn is applied first and the facing after it, so Turn and Spin are
        // about the shape's own axes.
        var rotation = Facing(list, showing, velocity, bearing) * Geometry.Euler(turn);
        // Moving toward the camera leaves the place on screen unchanged, as the view is
        // orthographic, but brings the particle in front of things near it.
        if (Has(EmitterTrait.Billboard))
        {
            position += Vector3.Transform(Vector3.UnitY, list.Billboard) * BillboardLead * scale;
        }

        // Must return before the colours are sampled, because EffectReader gives models an empty
        // colour array.
        if (Model is not null)
        {
            Model.Describe(list, Geometry.Placement(position, rotation, size), []);
            return;
        }

        var colour = Sample(Colours, t, Color.Lerp);
        list.Add(Shape, Surface, position, rotation, size, colour.WithAlpha(colour.A * Sample(Fade, t, float.Lerp)));
    }

    /// <summary>
    /// Billboard takes precedence over Along, and Along over Outward. Velocity and bearing are in
    /// the effect's own space, so its rotation is applied on top. Along tips a shape's Y axis
    /// forward to follow the path, but leaves a model as it is.
    /// </summary>
    private Quaternion Facing(DrawList list, in Showing showing, Vector3 velocity, float bearing)
    {
        if (Has(EmitterTrait.Billboard))
        {
            return list.Billboard;
        }

        if (Has(EmitterTrait.Along))
        {
            return showing.Rotation * Geometry.LookRotation(velocity) * (Model is null ? UpToForward : Quaternion.Identity);
        }

        return Has(EmitterTrait.Outward)
            ? showing.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, bearing)
            : showing.Rotation;
    }

    private bool Has(EmitterTrait trait) => (Traits & trait) != 0;
}
