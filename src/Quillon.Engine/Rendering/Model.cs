namespace Quillon.Engine.Rendering;

/// <summary>A point that parts turn about. The pivot is in the model's own space; parents come before their children.</summary>
public readonly record struct Joint(string Name, int Parent, Vector3 Pivot);

/// <summary>A circle of ground that a solid part of a model stands on, in the model's own space at its full scale.</summary>
public readonly record struct Footprint(Vector3 Centre, float Radius);

/// <summary>A primitive in the model's rest pose, carried by a joint.</summary>
public readonly record struct ModelPart(int Joint, Primitive Primitive);

/// <summary>Coloured primitives on a rig, with the motions that it knows. The format is described in content/README.md.</summary>
public sealed class Model
{
    public required string Name { get; init; }
    public required float Scale { get; init; }

    /// <summary>The radius of the ground that it stands on and shades; 0 for no shadow.</summary>
    public required float Radius { get; init; }

    public required Joint[] Joints { get; init; }
    public required ModelPart[] Parts { get; init; }
    public required IReadOnlyDictionary<string, Motion> Motions { get; init; }

    /// <summary>The ground that nobody may walk through, such as the trunks of a layout's trees.</summary>
    public Footprint[] Footprints { get; init; } = [];

    /// <summary>Named points, such as where a shot leaves, at the model's full scale.</summary>
    public required IReadOnlyDictionary<string, Vector3> Sockets { get; init; }

    /// <summary>Loads <c>file</c>, <c>file:tier</c> or <c>file:tier:boss</c> from under <c>content/models</c>.</summary>
    public static Model Load(ContentFolder content, string name) => content.Load(name, ModelReader.Read);

    public Vector3 Socket(string name) =>
        Sockets.TryGetValue(name, out var point) ? point : throw new ContentException($"models/{Name}", $"no socket '{name}'");

    /// <summary>Adds the parts in a pose, with their colours pulled toward <paramref name="tint"/> by its opacity.</summary>
    public void Describe(DrawList list, in Matrix4x4 placement, ReadOnlySpan<JointPose> pose, Color tint = default)
    {
        var root = Matrix4x4.CreateScale(Scale) * placement;
        Span<Matrix4x4> joints = stackalloc Matrix4x4[Joints.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            var parent = Joints[i].Parent < 0 ? root : joints[Joints[i].Parent];
            joints[i] = i >= pose.Length || pose[i] == JointPose.Rest ? parent : pose[i].About(Joints[i].Pivot) * parent;
        }

        foreach (ref readonly var part in Parts.AsSpan())
        {
            var color = part.Primitive.Color;
            list.Primitives.Add(part.Primitive with
            {
                Matrix = part.Primitive.Matrix * joints[part.Joint],
                Color = tint.A > 0 ? Color.Lerp(color, tint.WithAlpha(color.A), tint.A) : color,
            });
        }
    }
}
