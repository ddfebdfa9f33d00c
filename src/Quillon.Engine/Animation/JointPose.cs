namespace Quillon.Engine.Animation;

/// <summary>How far one joint is from its rest.</summary>
public record struct JointPose(Vector3 Move, Vector3 Turn, Vector3 Size, float Fade)
{
    public static readonly JointPose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One, 1);

    public static JointPose Lerp(in JointPose from, in JointPose to, float t)
    {
        // The short way round, or the end of a spin would unwind.
        var turn = from.Turn - 360 * Vector3.Round((from.Turn - to.Turn) / 360);
        return new JointPose(
            Vector3.Lerp(from.Move, to.Move, t), Vector3.Lerp(turn, to.Turn, t), Vector3.Lerp(from.Size, to.Size, t), to.Fade);
    }

    public readonly Matrix4x4 About(Vector3 pivot)
    {
        var matrix = Geometry.Placement(pivot + Move, Geometry.Euler(Turn), Size);
        matrix.Translation = Vector3.Transform(-pivot, matrix);
        return matrix;
    }
}
