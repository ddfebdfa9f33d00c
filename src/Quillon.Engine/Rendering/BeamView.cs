/*
 * Draws a beam afresh on each call of Describe from the world clock, the two end points and a
 * seed, so its motion needs no other stored state. OnEnable picks the seed. Describe works out the
 * throbbing width and the direction to the camera, then hands both to Crackle, which breaks the
 * line into kinks, or straight to Stretch for a ray with beads. Crackle draws its pieces through
 * Stretch too, and both styles end with a flare at each end.
 */
namespace Quillon.Engine.Rendering;

public enum BeamStyle
{
    /// <summary>A jagged line that keeps jumping.</summary>
    Lightning,

    /// <summary>A straight, throbbing line with beads running along it.</summary>
    Ray,
}

/// <summary>A beam between two points of the world.</summary>
public sealed class BeamView : Visual
{
    private const float CracklesPerSecond = 18;
    private const float KinkSpacing = 0.9f;
    private const float KinkReach = 0.5f;
    private const int MostKinks = 14;
    private const float CoreShare = 0.42f;
    private const float ThrobRate = 28;
    private const float ThrobDepth = 0.18f;
    private const int Beads = 3;
    private const float BeadLapsPerSecond = 1.6f;
    private const float BeadWidths = 2.4f;
    private const float FlareWidths = 6;
    private const float FlareTurnRate = 9;

    private int _seed;

    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public BeamStyle Style { get; set; }
    public Color Color { get; set; } = Color.Hex(0x2FA8FF);
    public float Width { get; set; } = 0.3f;

    public override void Describe(DrawList list)
    {
        var now = World.Time.Now;
        var toCamera = Vector3.Transform(Vector3.UnitY, list.Billboard);
        // Swings by 18% either way, so a Width of 0.3 runs from 0.246 to 0.354. The seed shifts
        // the phase, so beams with different seeds throb out of step.
        var width = Width * (1 + ThrobDepth * MathF.Sin(now * ThrobRate + _seed));
        if (Style == BeamStyle.Lightning)
        {
            // The cast to int keeps one noise seed for an eighteenth of a second, so the bolt
            // jumps in steps instead of changing every frame.
            Crackle(list, new Noise(_seed, (int)(now * CracklesPerSecond)), toCamera, width);
        }
        else
        {
            Stretch(list, From, To, toCamera, width);
            // The counter is a float so that i / Beads gives 0, 1/3 and 2/3 rather than integer
            // zeros.
            for (var i = 0f; i < Beads; i++)
            {
                var bead = Vector3.Lerp(From, To, (now * BeadLapsPerSecond + i / Beads) % 1);
                list.Add(Shape.Disc, Surface.Flat, bead, list.Billboard, new Vector3(width * BeadWidths), Color);
            }
        }

        var twinkle = list.Billboard * Quaternion.CreateFromAxisAngle(Vector3.UnitY, now * FlareTurnRate);
        foreach (var end in (ReadOnlySpan<Vector3>)[From, To])
        {
            list.Add(Shape.Star, Surface.Flat, end + toCamera, twinkle, new Vector3(width * FlareWidths), Color);
            var size = new Vector3(width * FlareWidths / 2);
            list.Add(Shape.Star, Surface.Flat, end + toCamera * (1 + width), twinkle, size, Color.White);
        }
    }

    protected override void OnEnable() => _seed = World.CosmeticRandom.Range(0, short.MaxValue);

    private void Crackle(DrawList list, Noise noise, Vector3 toCamera, float width)
    {
        // A beam of 9 units gets 10 stretches. One of 1 unit still gets 3, and past 12.6 units the
        // stretches grow longer instead of more numerous.
        var stretches = Math.Clamp((int)(Vector3.Distance(From, To) / KinkSpacing), 3, MostKinks);
        var side = Vector3.Cross(To - From, toCamera).Normalized() * KinkReach;
        var last = From;
        for (var i = 1; i <= stretches; i++)
        {
            side = -side;
            // The last piece ends exactly on To, without noise; the flipped side makes the others
            // bend alternately.
            var next = i == stretches ? To : Vector3.Lerp(From, To, (i + noise.Signed() / 3) / stretches) + side * noise.Next();
            Stretch(list, last, next, toCamera, width);
            last = next;
        }
    }

    // A white core drawn in front of a coloured band reads on snow and on grass alike.
    private void Stretch(DrawList list, Vector3 from, Vector3 to, Vector3 toCamera, float width)
    {
        var (middle, rotation, length) = ((from + to) / 2, Geometry.LookRotation(to - from), Vector3.Distance(from, to));
        var core = width * CoreShare;
        list.Add(Shape.Box, Surface.Flat, middle, rotation, new Vector3(width, width, length + core), Color);
        list.Add(Shape.Box, Surface.Flat, middle + toCamera * width * 2, rotation, new Vector3(core, core, length), Color.White);
    }
}
