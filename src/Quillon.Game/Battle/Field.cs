namespace Quillon.Scripts.Battle;

/// <summary>The stage that every scene is set on: the keep stands at the origin, and the lane runs from it along +Z.</summary>
public static class Field
{
    public const float CameraTilt = 48;
    public const float BattleViewSize = 20;
    public static readonly Vector3 BattleFocus = new(0, 0, 10.8f);

    private static readonly Vector2 GroundSize = new(36, 72);
    private static readonly Vector3 GroundCentre = new(0, 0, 12);

    // A figure stands no wider than this either side of its feet, and no taller than this.
    private const float FigureReach = 1;
    private const float FigureHeight = 2.5f;

    // The share of the view, from its bottom edge, that the card tray and the beer bar cover.
    private const float UnderTray = 0.16f;

    /// <summary>
    /// The ground on which the battle's own view shows a figure whole, from its feet to the top of its head, and not behind
    /// the card tray.
    /// </summary>
    public static Pen BattleView
    {
        get
        {
            var (tilt, across) = (float.DegreesToRadians(CameraTilt), BattleViewSize * Canvas.Width / Canvas.Height);
            var (along, head) = (BattleViewSize / MathF.Sin(tilt), FigureHeight / MathF.Tan(tilt));
            var (near, far) = (BattleFocus.Z - along * (1 - 2 * UnderTray) + FigureReach, BattleFocus.Z + along - head);
            return new Pen(-across + FigureReach, across - FigureReach, near, far);
        }
    }

    /// <summary>Whether a point of the ground is on the field, and within what the camera shows.</summary>
    public static bool IsInView(Vector3 point, Camera camera) =>
        Math.Abs(point.X - GroundCentre.X) <= GroundSize.X / 2 && Math.Abs(point.Z - GroundCentre.Z) <= GroundSize.Y / 2
        && camera.WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    public static Camera AddCamera(Vector3 focus, float size, float tilt = CameraTilt)
    {
        var camera = new Entity("Camera").Add(new Camera { OrthographicSize = size });
        camera.LookAt(focus, tilt);
        camera.Entity.Add<CameraShake>();
        return camera;
    }

    public static GroundView AddGround(string picture)
    {
        var ground = new Entity("Ground") { Tag = Tags.Ground };
        ground.Transform.Position = GroundCentre;
        ground.Add<GroundCollider>();
        return ground.Add(new GroundView { Size = GroundSize, Picture = Sprite.Load(ground.World.Content, picture) });
    }

    /// <summary>Gives an entity a model, and an animator that plays its "Idle" until it is told otherwise.</summary>
    public static ModelView AddModel(this Entity entity, string name)
    {
        var view = entity.Add(new ModelView(Model.Load(entity.World.Content, name)));
        entity.Add(new Animator(view));
        return view;
    }
}
