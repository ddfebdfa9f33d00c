/*
 * Builds a tree of groups and images from a text file and moves it with keyframed clips. The lines
 * before the first clip make the skins, joints and pieces, and the rest become motions bound to
 * those joints. On each frame OnAnimate advances the player and Pose writes the result to the
 * groups. A joint has the same index in the name list, the joint list and the pose, and that index
 * ties a clip's tracks to the groups.
 */
namespace Quillon.Engine.Animation;

/// <summary>A 2D animation of pictures pinned to joints. The format is under "Cut-outs" in content/README.md.</summary>
public sealed class Cutout : Element
{
    private const string SkinMark = "{skin}";

    private readonly List<string> _names = [];
    /// <summary>
    /// Pivot is in the coordinates of the whole drawing, Offset is the same point seen from the
    /// parent's pivot, and Fade is the alpha at rest.
    /// </summary>
    private readonly List<(Group Group, Vector2 Pivot, Vector2 Offset, float Fade)> _joints = [];
    private readonly List<(Image Image, string Sprite)> _pieces = [];
    private readonly Dictionary<string, string> _skins = [];
    private readonly Dictionary<string, Motion> _motions;
    private readonly ClipPlayer _player;

    private Cutout(Rect rect, IReadOnlyList<ContentLine> lines)
    {
        _player = new ClipPlayer(name => EventRaised?.Invoke(name));
        AddJoint("root", rect, Vector2.Zero, Vector2.Zero, hidden: false);
        foreach (var line in lines.TakeWhile(line => line[0] != "clip"))
        {
            Read(line);
        }

        // Must follow the loop above: a motion looks its joints up in _names when it is made, and
        // a joint missing then would never move. Two clips of one name throw.
        _motions = Clip.ReadAll(lines.SkipWhile(line => line[0] != "clip"))
            .ToDictionary(clip => clip.Name, clip => new Motion(clip, _names));
        Dress(_skins.Values.FirstOrDefault(""));
    }

    public event Action<string>? EventRaised;

    /// <summary>Raised with the name of a clip that has played to its end without looping.</summary>
    public event Action<string>? Completed;

    public string? Playing => _player.Motion?.Clip.Name;

    public static Cutout Create(Element parent, string name)
    {
        var rect = Rect.Create(name, parent);
        return rect.Entity.Add(new Cutout(rect, parent.World.Content.ReadLines($"cutouts/{name}.cutout")));
    }

    /// <summary>
    /// Takes the name from the skin line, not the text it stands for. An unknown name throws.
    /// </summary>
    public void SetSkin(string skin) => Dress(_skins[skin]);

    public void Play(string clip, bool loop)
    {
        _player.Play(_motions[clip], loop);
        // Shows the clip's first pose at once rather than on the next frame.
        Pose();
    }

    protected internal override void OnAnimate(float dt)
    {
        // A finished clip stays on its last pose, and Completed is not raised for it again.
        if (_player.IsFinished)
        {
            return;
        }

        _player.Advance(dt);
        Pose();
        // If an event handler started another clip during Advance, this looks at the new one, so
        // the clip it replaced raises no Completed.
        if (_player.IsFinished && Playing is { } clip)
        {
            Completed?.Invoke(clip);
        }
    }

    private void Read(ContentLine line)
    {
        switch (line[0])
        {
            case "skin":
                _skins[line[1]] = line[2];
                break;
            case "joint":
                // The parent must have been declared on an earlier line; "root" is there from the
                // start.
                var (parent, parentPivot, _, _) = JointNamed(line, line[2]);
                var pivot = new Vector2(line.Number(3), line.Number(4));
                // With the parent's pivot at (10, 20), a pivot at (15, 50) gives an offset of (5,
                // 30).
                AddJoint(line[1], parent, pivot, pivot - parentPivot, line.From(5).Contains("hidden"));
                break;
            case "piece":
                line.Allow("turn", "tint");
                var joint = JointNamed(line, line[1]);
                var image = Rect.Create(line[2], joint.Group).Entity.Add<Image>().Sized(Math.Abs(line.Number(5)), line.Number(6));
                image.Rect.Position = new Vector2(line.Number(3), line.Number(4)) - joint.Pivot;
                // A negative width mirrors the piece: -40 gives an image 40 wide with a horizontal
                // scale of -1.
                image.Rect.Scale = new Vector2(Math.Sign(line.Number(5)), 1);
                image.Rect.Angle = line.NumberOption("turn", 0);
                image.Color = line.ToColor(line.Option("tint") ?? "#FFFFFF");
                _pieces.Add((image, line[2]));
                break;
            default:
                throw line.Error($"unknown word '{line[0]}'");
        }
    }

    private void AddJoint(string name, Element parent, Vector2 pivot, Vector2 offset, bool hidden)
    {
        var group = Rect.Create(name, parent).At(offset.X, offset.Y).Entity.Add(new Group { Alpha = hidden ? 0 : 1 });
        _names.Add(name);
        _joints.Add((group, pivot, offset, group.Alpha));
    }

    private (Group Group, Vector2 Pivot, Vector2 Offset, float Fade) JointNamed(ContentLine line, string name) =>
        _names.Contains(name) ? _joints[_names.IndexOf(name)] : throw line.Error($"no joint '{name}'");

    /// <summary>
    /// Starts from the name in the file each time, where the mark is still present, so skins can be
    /// changed repeatedly.
    /// </summary>
    private void Dress(string skin) => _pieces.ForEach(piece => piece.Image.Sprite = piece.Sprite.Replace(SkinMark, skin));

    private void Pose()
    {
        Span<JointPose> pose = stackalloc JointPose[_joints.Count];
        for (var i = 0; i < pose.Length; i++)
        {
            // Sampling writes only the channels a clip moves, so each pose starts from rest, or
            // joints would jump to wrong values. A hidden joint stays hidden until a clip fades it
            // in.
            pose[i] = JointPose.Rest with { Fade = _joints[i].Fade };
        }

        _player.Motion?.Sample(_player.At, pose);
        for (var i = 0; i < pose.Length; i++)
        {
            var group = _joints[i].Group;
            group.Rect.Position = _joints[i].Offset + pose[i].Move.AsVector2();
            // In the plane only the turn about Z counts.
            group.Rect.Angle = pose[i].Turn.Z;
            group.Rect.Scale = pose[i].Size.AsVector2();
            group.Alpha = pose[i].Fade;
        }
    }
}
