/*
 * Lets bodies, shots and fighters meet in a headless world and compares what their colliders hear,
 * line by line and in order. The helpers at the end build the entities and hook up Listen, which
 * writes every Entered and Exited into the shared list. Running the host moves the world on; the
 * last test asks the physics directly, without a step.
 */
namespace Quillon.Tests.Engine;

public class ContactTests
{
    private readonly Headless _host = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// Field initialisers run before the constructor, so the host already exists when the ground is
    /// made.
    /// </summary>
    public ContactTests() => new Entity("ground").Add<GroundCollider>();

    [Fact]
    public void ADroppedBodyLandsOnceAndStaysOnTheGround()
    {
        var body = At("fighter", new Vector3(1, 2, 3)).Add(new Body { UsesGravity = true });
        body.Landed += ground => _heard.Add(ground.Entity.Name);
        _host.Run(0.7f);
        Assert.Empty(_heard);

        // The body goes on resting for part of this second, and must not land again.
        _host.Run(1);
        Assert.Equal(["ground"], _heard);
        Assert.Equal(new Vector3(1, 0, 3), body.Transform.Position);
    }

    [Fact]
    public void ALobComesDownWhereItWasAimedAndStartsAfreshWhenReused()
    {
        var shot = Shot(new Vector3(0, 1, 0), Vector3.Zero);
        var body = shot.Entity.Get<Body>();
        (body.UsesGravity, body.Velocity) = (true, new Vector3(5, PhysicsWorld.Gravity - 0.4f, 0));
        shot.Entered += _ => shot.Entity.Active = false;
        _host.Run(3);

        Assert.Equal(["shot meets ground"], _heard);
        // With gravity G, the height after 2 seconds is 1 + 2(G - 0.4) - 2G = 0.2, the shot's
        // radius. It touches the ground just then, having gone 5 * 2 = 10 along X.
        Assert.Equal(10, shot.Transform.Position.X, 0.01f);
        // Switching the entity off in the handler must also clear the speed, or the next use would
        // start with the old one.
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5000)]
    public void AFastShotHitsTheNearestTargetAtItsSurfaceAndNoOther(float x)
    {
        // The far fighter is made first, so the order of creation cannot give the right answer by
        // luck. At 1000 a second, a frame of a sixtieth would carry the shot nearly 17 forward,
        // past both targets.
        Fighter("far", new Vector3(x, 0, 9));
        Fighter("near", new Vector3(x, 0, 5));
        // The expected 4.3 below implies that a fighter's radius is 0.5. With the shot's 0.2 they
        // touch within 0.7, so 0.8 to the side is a miss.
        Fighter("aside", new Vector3(x + 0.8f, 0, 3));
        // This one starts at a height of 1.3, just above the shot's top at 1 + 0.2.
        Fighter("overhead", new Vector3(x, 1.3f, 2));
        var shot = Shot(new Vector3(x, 1, 0), new Vector3(0, 0, 1000));
        shot.Entered += _ => shot.Entity.Active = false;
        _host.Run(0.1f);

        Assert.Equal(["near meets shot", "shot meets near", "near leaves shot"], _heard);
        // The shot stops where the surfaces touch: 5 - 0.5 - 0.2 = 4.3.
        Assert.Equal(4.3f, shot.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void APiercingShotHitsEachTargetOnceInOrderAndIgnoresOtherTriggers()
    {
        Fighter("far", new Vector3(0, 0, 4));
        Fighter("near", new Vector3(0, 0, 2));
        At("trigger", new Vector3(0, 1, 3)).Add(new Collider { IsTrigger = true });
        Shot(Vector3.UnitY, new Vector3(0, 0, 10));
        _host.Run(1);

        Assert.Equal(
            ["shot meets near", "shot leaves near", "shot meets far", "shot leaves far"],
            _heard.Where(line => line.StartsWith("shot")));
    }

    [Fact]
    public void AShotReusedDuringItsOwnHitLeavesItsOldFlightBehind()
    {
        Fighter("near", new Vector3(0, 0, 2));
        Fighter("far", new Vector3(0, 0, 4));
        var shot = Shot(Vector3.UnitY, new Vector3(0, 0, 1000));
        // The handler does what a pool does when it takes a shot back and hands it out again at
        // once.
        shot.Entered += _ =>
        {
            shot.Entity.Active = false;
            shot.Transform.Position = new Vector3(9, 1, 0);
            shot.Entity.Active = true;
        };
        // This single step covers 21, enough to reach the far fighter too if the old flight went
        // on after the handler.
        _host.Step(0.021f);

        Assert.DoesNotContain("shot meets far", _heard);
        Assert.Equal(new Vector3(9, 1, 0), shot.Transform.Position);
    }

    [Fact]
    public void AFighterHearsOfARestingTriggerAsItWalksInAndOutAndWhenTheTriggerEnds()
    {
        var fire = new Entity("fire").Add(new Collider { IsTrigger = true, Radius = 5 });
        var fighter = Fighter("imp", new Vector3(6, 0, 0));
        // The two touch up to 5 + 0.5 = 5.5 apart, so 6 is outside, 5 and 0 inside, -6 outside and
        // -4 inside again.
        foreach (var x in new[] { 6, 5, 0, -6, -4 })
        {
            fighter.Transform.Position = new Vector3(x, 0, 0);
            _host.Run(0.1f);
        }

        // The last exit must be heard at once, since no step follows.
        fire.Entity.Active = false;
        Assert.Equal(["imp meets fire", "imp leaves fire", "imp meets fire", "imp leaves fire"], _heard);
    }

    [Fact]
    public void QueriesFindOnlySolidsOfTheLayersAskedFor()
    {
        var physics = _host.World.Physics;
        var keep = new Entity("keep").Add(new Collider { Radius = 3, Height = 6, Layer = Layers.Building });
        // The shot lies right on the ray, but it is a trigger and must be passed over.
        Shot(new Vector3(0, 9, -4), Vector3.Zero);
        var ray = new Ray(new Vector3(0, 10, -5), new Vector3(0, -1, 1));

        Assert.Same(keep, physics.Raycast(ray, 1000)?.Collider);
        Assert.Equal(5, physics.Raycast(ray, 1000, Layers.Ground)!.Value.Point.Z, 0.01f);
        // The ray meets the keep's top at height 6 after going 4 down and 4 forward, a distance of
        // about 5.66, so a reach of 5 falls short.
        Assert.Null(physics.Raycast(ray, 5));
        // The keep's side is at 3: a circle of radius 1 reaches 2.9 from 3.9, but only 3.1 from
        // 4.1.
        Assert.True(physics.AnyWithin(new Vector3(3.9f, 0, 0), 1, Layers.Building));
        Assert.False(physics.AnyWithin(new Vector3(4.1f, 0, 0), 1, Layers.Building));
    }

    private static Entity At(string name, Vector3 position) => new(name) { Transform = { Position = position } };

    private Collider Fighter(string name, Vector3 position) => Listen(At(name, position).Add(new Collider { Height = 2 }));

    private Collider Shot(Vector3 position, Vector3 velocity)
    {
        var entity = At("shot", position);
        entity.Add(new Body { Velocity = velocity });
        return Listen(entity.Add(new Collider { IsTrigger = true, Radius = 0.2f }));
    }

    /// <summary>
    /// The listener is named first, so one contact between two listening colliders can give two
    /// lines.
    /// </summary>
    private Collider Listen(Collider collider)
    {
        collider.Entered += other => _heard.Add($"{collider.Entity} meets {other.Entity}");
        collider.Exited += other => _heard.Add($"{collider.Entity} leaves {other.Entity}");
        return collider;
    }
}
