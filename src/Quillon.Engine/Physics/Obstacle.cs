namespace Quillon.Engine.Physics;

/// <summary>A circle of ground that steering agents walk round. Every agent checks every obstacle, so keep them few.</summary>
public sealed class Obstacle : Component
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                World.Physics.Crowd.Obstacles.Remeasure();
            }
        }
    } = 1;

    internal Vector3 Centre => Transform.Matrix.Translation.OnGround();

    protected override void OnEnable() => World.Physics.Crowd.Obstacles.Add(this);

    protected override void OnDisable() => World.Physics.Crowd.Obstacles.Remove(this);
}
