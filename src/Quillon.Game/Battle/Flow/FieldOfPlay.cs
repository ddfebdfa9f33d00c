using Quillon.Scripts.Battle;

namespace Quillon.Scripts.Manager;

/// <summary>
/// The view that a fight's rules look through: a fighter goes only for those inside it. It follows the fighting as the
/// camera does, but not the keep or the bars along the bottom, so that nothing about the screen changes how a battle goes.
/// </summary>
public sealed class FieldOfPlay : Component
{
    private Camera _camera = null!;

    /// <summary>The battle's field of play, or the world's camera where there is no battle.</summary>
    public static Camera? Current => Published<FieldOfPlay>.Value?._camera ?? World.Current.Camera;

    public static Camera Add(Vector3 focus, float size)
    {
        var view = new Entity(nameof(FieldOfPlay));
        var camera = view.Add(new Camera { OrthographicSize = size, IsWatched = false });
        camera.LookAt(focus, Field.CameraTilt);
        view.Add<FieldOfPlay>()._camera = camera;
        return camera;
    }

    protected override void OnCreate() => Published<FieldOfPlay>.Value = this;
}
