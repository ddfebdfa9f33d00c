using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quillon.Desktop.Drawing;

/// <summary>Photographs models, so that a card always shows the very figure that it gives.</summary>
public sealed class Studio(GL gl, FieldPass field, GRContext skia)
{
    private const float PortraitTilt = 14;
    private const float PortraitYaw = 158;
    private const float Margin = 1.07f;
    private const float OutlineShare = 0.024f;

    /// <summary>A portrait is drawn once, so it can afford the finest meshes.</summary>
    private const float PortraitDetail = 8;

    private readonly DrawList _list = new();
    private RenderTarget? _target;

    /// <summary>A three-quarter view that just fits the model, on nothing.</summary>
    public Texture Portrait(Model model, int side)
    {
        var angle = Geometry.Euler(PortraitTilt, PortraitYaw, 0);
        Pose(model, model.Motions.GetValueOrDefault("Idle"), 0);
        _list.Primitives.RemoveAll(primitive => primitive.Surface == Surface.Decal);
        var bounds = BoundsSeenFrom(angle);
        var half = Math.Max(bounds.Size.X, bounds.Size.Y) / 2 * Margin;
        var target = Shoot(angle, bounds.Centre, half, half * OutlineShare, side, PortraitDetail);
        return target.Develop(skia, side, side);
    }

    /// <summary>Puts the stage away: it is as large as the largest picture asked for, and a new scene may ask for none.</summary>
    public void Clear()
    {
        _target?.Dispose();
        _target = null;
    }

    /// <summary>A moment of a motion as the field shows it: the view is <paramref name="span"/> units across.</summary>
    public SKImage Still(Model model, Motion? motion, float at, Quaternion angle, float span, int side)
    {
        Pose(model, motion, at);
        var target = Shoot(angle, new Vector2(0, span * 0.2f), span / 2, Renderer.OutlineWidth, side);
        target.Resolve();
        var picture = target.Read(side, side);
        skia.ResetContext();
        return picture;
    }

    private void Pose(Model model, Motion? motion, float at)
    {
        Span<JointPose> pose = stackalloc JointPose[model.Joints.Length];
        pose.Fill(JointPose.Rest);
        motion?.Sample(at, pose);
        _list.Primitives.Clear();
        model.Describe(_list, Matrix4x4.Identity, pose);
    }

    private Bounds BoundsSeenFrom(Quaternion angle)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(angle));
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var bodies = _list.Primitives.Where(primitive => primitive.Surface is Surface.Solid or Surface.Bare or Surface.Flat);
        foreach (var primitive in bodies)
        {
            var seen = primitive.Matrix * toView;
            var reach = primitive.Shape is Shape.Sphere or Shape.Rock or Shape.Gem
                ? Vector4.SquareRoot(seen.X * seen.X + seen.Y * seen.Y + seen.Z * seen.Z)
                : Vector4.Abs(seen.Y) + Vector4.SquareRoot(seen.X * seen.X + seen.Z * seen.Z);
            min = Vector2.Min(min, (seen.W - reach / 2).AsVector2());
            max = Vector2.Max(max, (seen.W + reach / 2).AsVector2());
        }

        return new Bounds(min, max);
    }

    /// <summary>Draws in the lower left corner of a target that grows to the largest picture asked for.</summary>
    private RenderTarget Shoot(Quaternion angle, Vector2 centre, float half, float outline, int side, float detail = 1)
    {
        if (_target is null || _target.Width < side)
        {
            _target?.Dispose();
            _target = new RenderTarget(gl, side, side);
        }

        var matrix = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(angle))
            * Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 0)
            * Matrix4x4.CreateScale(1 / half, 1 / half, 1 / Camera.Distance);
        _target.Begin(Color.Clear, side, side);
        field.Draw(_list, new View(matrix, Vector3.Transform(Vector3.UnitZ, angle), side, side / 2f / half * detail, outline));
        return _target;
    }
}
