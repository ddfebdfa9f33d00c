/*
 * Builds a Model in two passes. ReadFile and ReadLine walk the named file, and recursively those
 * that it uses, collecting joints, colours, clips and part lines into fields that all these files
 * share. Finish then turns the collected lines into parts and motions, when the joints and colours
 * have their final values. A stack of frames carries what the enclosing lines do to a part, and a
 * frame is stored with each part line until then. One reader serves one call of Read.
 */
namespace Quillon.Engine.Rendering;

/// <summary>Reads a <c>.model</c> file, and those that it uses, at one tier.</summary>
internal sealed class ModelReader(ContentFolder content, int tier, bool boss)
{
    private const float DefaultRank = 2;
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>
    /// The root sits at index 0 with no parent. A parent's index stays below its child's, because
    /// Model.Describe fills the joint matrices in one forward pass.
    /// </summary>
    private readonly List<Joint> _joints = [new("root", -1, Vector3.Zero)];
    private readonly List<(ContentLine Line, Frame Frame)> _parts = [];
    private readonly NamedColours _colours = new();
    /// <summary>
    /// Kept as lines, so a later clip of the same name replaces an earlier one and only the
    /// survivor is resolved.
    /// </summary>
    private readonly Dictionary<string, ContentLine> _motions = [];
    private readonly Dictionary<string, float> _ranks = [];
    private readonly Dictionary<string, Vector3> _sockets = [];
    private readonly List<Footprint> _footprints = [];
    private float _scale = 1;
    private float _radius;

    /// <summary>What the enclosing <c>use</c> and <c>group</c> lines do to a part.</summary>
    private readonly record struct Frame(Matrix4x4 Placement, string Joint, bool Mirrored, bool Dropped);

    public static Model Read(ContentFolder content, string name)
    {
        var words = name.Split(':');
        // A name such as "oak:3:boss" gives file oak, tier 3 and boss; a missing or unreadable
        // tier counts as 1.
        var wantedTier = words.Length > 1 && int.TryParse(words[1], out var tier) ? tier : 1;
        var reader = new ModelReader(content, wantedTier, words is [.., "boss"]);
        reader.ReadFile(words[0], new Frame(Matrix4x4.Identity, "root", false, false));
        return reader.Finish(name);
    }

    private void ReadFile(string file, Frame outer)
    {
        var frames = new Stack<Frame>([outer]);
        // Local to each file, so a used file starts out applying, and its own tier lines do not
        // affect the file that uses it.
        var applies = true;
        foreach (var line in content.ReadLines($"models/{file}.model"))
        {
            if (line[0] is "tier" or "boss")
            {
                // A tier or boss line governs everything up to the next such line; they do not
                // nest. At tier 2, "tier 3" skips what follows until, say, "tier 1". Skipped lines
                // include group and end, so a group must close under a condition that holds
                // whenever its opening did.
                applies = line[0] == "boss" ? boss : tier >= line.Number(1);
            }
            else if (applies)
            {
                ReadLine(line, frames);
            }
        }
    }

    private void ReadLine(ContentLine line, Stack<Frame> frames)
    {
        switch (line[0])
        {
            case "use":
                ReadFile(line[1], Enter(line, frames.Peek()));
                break;
            case "group":
                frames.Push(Enter(line, frames.Peek()));
                break;
            case "end":
                // The bottom frame belongs to the caller of ReadFile and is never popped.
                _ = frames.Count > 1 ? frames.Pop() : throw line.Error("'end' without 'group'");
                break;
            case "scale":
                // Factors from used files multiply into one scale for the whole model, whereas the
                // last radius read wins.
                _scale *= line.Number(1);
                break;
            case "radius":
                _radius = line.Number(1);
                break;
            case "joint":
                SetJoint(line);
                break;
            case "socket":
                _sockets[line[1]] = line.Vector(2);
                break;
            case "footprint":
                AddFootprint(line, frames.Peek());
                break;
            case "colour":
                _colours.Define(line);
                break;
            case "clip":
                _motions[line[1]] = line;
                break;
            case "rank":
                _ranks[line[1]] = line.Number(2);
                break;
            default:
                line.Allow("turn", "until");
                // Any other first word is taken for a shape, but it is checked only when MakeParts
                // runs.
                _parts.Add((line, frames.Peek()));
                break;
        }
    }

    /// <summary>Reads <c>footprint radius [at=x,y,z]</c>, which a prop gives wherever a layout uses it.</summary>
    private void AddFootprint(ContentLine line, Frame frame)
    {
        line.Allow("at");
        if (frame.Dropped)
        {
            return;
        }

        // The first matrix row is where the X axis lands, so its length is the stretch along X: a
        // radius of 0.5 in a group of size 2 becomes 1.
        var widening = new Vector3(frame.Placement.M11, frame.Placement.M12, frame.Placement.M13).Length();
        var centre = Vector3.Transform(line.VectorOption("at", default), frame.Placement);
        _footprints.Add(new Footprint(centre, line.Number(1) * widening));
    }

    private Frame Enter(ContentLine line, Frame outer)
    {
        line.Allow("at", "turn", "size", "joint", "until");
        var placement = Geometry.Placement(
            line.VectorOption("at", default), TurnOf(line), line.VectorOption("size", Vector3.One));
        // The inner placement comes first in the product, so it acts before the outer one. The
        // nearest joint wins, while mirroring and dropping, once set, hold for everything nested
        // inside.
        return new Frame(
            placement * outer.Placement,
            line.Option("joint") ?? outer.Joint,
            outer.Mirrored || line.From(1).Contains("mirror"),
            outer.Dropped || IsOutgrown(line));
    }

    private void SetJoint(ContentLine line)
    {
        var joint = new Joint(line[1], JointIndex(line, line[2]), line.Vector(3));
        var index = _joints.FindIndex(other => other.Name == joint.Name);
        if (index < 0)
        {
            _joints.Add(joint);
        }
        else
        {
            // Redefining a joint keeps its index, so children that already point to it stay valid.
            // Its new parent must therefore have a lower index: joint 3 may hang from 2, but not
            // from 5.
            _joints[index] = joint.Parent < index ? joint : throw line.Error($"'{line[2]}' must come before '{line[1]}'");
        }
    }

    // Parts are made last of all, so that a colour which a higher tier changes reaches every one of them.
    private IEnumerable<ModelPart> MakeParts(ContentLine line, Frame frame)
    {
        var shape = line.ToEnum<Shape>(line[0]);
        var joint = line[1] == "-" ? frame.Joint : line[1];
        // The last surface word wins. "mirror" shares these trailing words but is no Surface, so
        // it is filtered out before the conversion.
        var surface = line.From(9).Where(word => word != "mirror").Select(line.ToEnum<Surface>).LastOrDefault(Surface.Solid);
        var matrix = Geometry.Placement(line.Vector(3), TurnOf(line), line.Vector(6)) * frame.Placement;
        var primitive = new Primitive(shape, surface, matrix, _colours.Read(line, line[2]));
        yield return new ModelPart(JointIndex(line, joint), primitive);

        if (frame.Mirrored || line.From(9).Contains("mirror"))
        {
            // A final L or R is swapped, so the twin of a part on "armL" hangs from "armR"; other
            // names keep their joint. Mirroring on both sides of the matrix moves the part across
            // X without changing the determinant's sign, which would turn its faces inside out.
            var twin = joint[^1] switch { 'L' => joint[..^1] + 'R', 'R' => joint[..^1] + 'L', _ => joint };
            yield return new ModelPart(JointIndex(line, twin), primitive with { Matrix = Mirror * matrix * Mirror });
        }
    }

    private Motion MakeMotion(ContentLine line)
    {
        var clip = Clip.Find(content, line[2]) ?? throw line.Error($"no clip '{line[2]}'");
        var seconds = line.From(3).Where(word => !word.Contains('@')).Select(line.ToNumber).FirstOrDefault(clip.Seconds);
        var events = line.From(3).Where(word => word.Contains('@')).Select(word => word.Split('@'))
            .Select(pair => new ClipEvent(pair[0], line.ToNumber(pair[1]))).ToArray();
        var played = clip with { Name = line[1], Seconds = seconds, Events = events.Length > 0 ? events : clip.Events };
        return new Motion(played, _joints.ConvertAll(joint => joint.Name), _ranks.GetValueOrDefault(line[1], DefaultRank));
    }

    /// <summary>
    /// Radius, sockets and footprints are scaled here because Model offers them at full scale;
    /// parts are not, since Model.Describe applies Scale to them.
    /// </summary>
    private Model Finish(string name) => new()
    {
        Name = name,
        Scale = _scale,
        Radius = _radius * _scale,
        Joints = [.. _joints],
        Parts =
        [
            .. _parts.Where(part => !part.Frame.Dropped && !IsOutgrown(part.Line))
                .SelectMany(part => MakeParts(part.Line, part.Frame)),
        ],
        Motions = _motions.ToDictionary(pair => pair.Key, pair => MakeMotion(pair.Value)),
        Sockets = _sockets.ToDictionary(pair => pair.Key, pair => pair.Value * _scale),
        Footprints = [.. _footprints.Select(footprint => new Footprint(footprint.Centre * _scale, footprint.Radius * _scale))],
    };

    private static Quaternion TurnOf(ContentLine line) => Geometry.Euler(line.VectorOption("turn", default));

    /// <summary>
    /// The bound is exclusive: until=3 keeps a line at tiers 1 and 2 and drops it from 3 on.
    /// </summary>
    private bool IsOutgrown(ContentLine line) => tier >= line.NumberOption("until", float.MaxValue);

    private int JointIndex(ContentLine line, string name) =>
        _joints.FindIndex(joint => joint.Name == name) is >= 0 and var index ? index : throw line.Error($"no joint '{name}'");
}
