/*
 * Turns an effect file into a ParticleEffect in two steps. ReadFile gathers emitter lines, colours
 * and the loop flag, following each use line in place, so used files add to the same lists. Only
 * then does Read have MakeEmitter convert the lines, since both the colours and the loop flag can
 * still change until the last line is read.
 */
namespace Quillon.Engine.Rendering;

/// <summary>Reads an <c>.effect</c> file, and those that it uses.</summary>
internal sealed class EffectReader(ContentFolder content)
{
    private readonly List<ContentLine> _emitters = [];
    private readonly NamedColours _colours = new();
    /// <summary>
    /// A single loop line, even in a used file, makes the whole effect loop.
    /// </summary>
    private bool _loops;

    public static ParticleEffect Read(ContentFolder content, string name)
    {
        var reader = new EffectReader(content);
        reader.ReadFile(name);
        // Emitters from used files count, so a file may consist of use and colour lines alone.
        return reader._emitters.Count > 0
            ? new ParticleEffect([.. reader._emitters.Select(reader.MakeEmitter)], reader._loops)
            : throw new ContentException(FileOf(name), "no emitters");
    }

    private static string FileOf(string name) => $"effects/{name}.effect";

    /// <summary>
    /// The result has at least one element, which Emitter.Sample and the ring below rely on.
    /// "grow=0,1,0.5" gives three values; without the option, the fallback stands alone.
    /// </summary>
    private static float[] Numbers(ContentLine line, string option, float fallback) =>
        line.Option(option) is { } text ? [.. text.Split(',').Select(line.ToNumber)] : [fallback];

    private static Flight MakeFlight(ContentLine line)
    {
        // One number serves as both ends of the ring, so ring=2 gives (2, 2) and ring=1,3 gives
        // (1, 3).
        var ring = Numbers(line, "ring", 0);
        return new Flight
        {
            At = line.VectorOption("at", default),
            Ring = new Vector2(ring[0], ring[^1]),
            Arc = line.NumberOption("arc", 360),
            Scatter = line.VectorOption("scatter", default),
            Velocity = line.VectorOption("velocity", default),
            Out = line.NumberOption("out", 0),
            Burst = line.NumberOption("burst", 0),
            Drag = line.NumberOption("drag", 0),
            Gravity = line.NumberOption("gravity", 0),
            Orbit = line.NumberOption("orbit", 0),
        };
    }

    private void ReadFile(string name)
    {
        foreach (var line in content.ReadLines(FileOf(name)))
        {
            switch (line[0])
            {
                case "use":
                    ReadFile(line[1]);
                    break;
                case "colour":
                    _colours.Define(line);
                    break;
                case "loop":
                    _loops = true;
                    break;
                default:
                    _emitters.Add(line);
                    break;
            }
        }
    }

    // Emitters are made last of all, so that a file can recolour one that it uses.
    private Emitter MakeEmitter(ContentLine line)
    {
        line.Allow(
            "count", "delay", "over", "life", "vary", "size", "grow", "fade", "turn", "spin",
            "at", "ring", "arc", "scatter", "velocity", "out", "burst", "drag", "gravity", "orbit");
        var isModel = line[0] == "model";
        // Traits follow the fixed words: two for a model (the word and its name), three for a
        // shape (shape, surface, colours). They combine as flags, and none gives the default.
        var traits = line.From(isModel ? 2 : 3)
            .Select(line.ToEnum<EmitterTrait>)
            .Aggregate(default(EmitterTrait), (all, one) => all | one);
        // Emitter divides by the life and takes remainders of it, so zero or less is refused here.
        var life = line.NumberOption("life", 1) is > 0 and var seconds ? seconds : throw line.Error("'life' must be more than 0");
        // Without "over", a looping emitter spreads its births across one life to give a steady
        // stream: 4 particles living 2 seconds start 0.5 seconds apart. One that does not loop
        // releases them together.
        return new Emitter
        {
            Model = isModel ? Model.Load(content, line[1]) : null,
            Shape = isModel ? default : line.ToEnum<Shape>(line[0]),
            Surface = isModel ? Surface.Solid : line.ToEnum<Surface>(line[1]),
            Colours = isModel ? [] : [.. line[2].Split(',').Select(text => _colours.Read(line, text))],
            Traits = traits,
            Count = (int)line.NumberOption("count", 1),
            Delay = line.NumberOption("delay", 0),
            Over = line.NumberOption("over", _loops ? life : 0),
            Life = life,
            Vary = line.NumberOption("vary", 0),
            Flight = MakeFlight(line),
            Size = line.VectorOption("size", Vector3.One),
            Turn = line.VectorOption("turn", default),
            Spin = line.VectorOption("spin", default),
            Grow = Numbers(line, "grow", 1),
            Fade = Numbers(line, "fade", 1),
        };
    }
}
