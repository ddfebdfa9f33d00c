/*
 * Pins down the life of entities: when component hooks run, what a scene change destroys, how
 * transforms follow a parent and how a camera maps between world and canvas. Each test steps the
 * headless world by hand, so it decides exactly which frames pass. The hook test relies on Spy,
 * which writes a word for each hook into the shared _calls list, so the order of the words is the
 * order of the calls.
 */
namespace Quillon.Tests.Engine;

public class SceneTests
{
    private readonly Headless _host = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void HooksRunInTheOrderOfTheirNames()
    {
        var parent = new Entity("Parent", active: false);
        var entity = new Entity("Child", parent);
        entity.Add(new Spy(_calls));
        // Under an inactive parent not even the create hook may run.
        _host.Step(0.01f);
        Assert.Empty(_calls);

        parent.Active = true;
        _host.Step(0.015f);
        parent.Active = false;
        parent.Active = true;
        // This step is too short for another physics step, so the second round has only frame and
        // animate. The first-frame hook does not come again after the entity is switched off and
        // on.
        _host.Step(0.001f);
        _host.World.Quit();
        parent.Destroy();
        _host.Step();

        Assert.Equal(
            "create enable physics first frame animate disable enable frame animate quit disable destroy",
            string.Join(' ', _calls));
        Assert.Empty(_host.World.Stage.Roots);
    }

    [Fact]
    public void AHeldSceneWaitsAndThenSparesOnlyWhatOutlivesScenes()
    {
        var (doomed, kept) = (new Entity("Doomed"), new Entity("Kept") { OutlivesScene = true });
        _host.World.Scenes.Register(new Scene("Next", () => _calls.Add("built")));
        var load = _host.World.Scenes.Load(0);
        load.AllowActivation = false;

        // A held load stops at Ready however long it waits, and the old scene's entities must live
        // until activation is allowed.
        _host.Run(1);
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, doomed.IsDestroyed));

        load.AllowActivation = true;
        _host.Step();
        Assert.Equal((true, true, false), (load.IsDone, doomed.IsDestroyed, kept.IsDestroyed));
        Assert.Equal(["built"], _calls);
    }

    [Fact]
    public void AChildFollowsItsParentAndCanKeepItsPlaceWhenMoved()
    {
        var parent = new Entity("Parent");
        var child = new Entity("Child", parent);
        child.Transform.LocalPosition = Vector3.UnitZ;
        // Reading the matrix before the parent moves means a value remembered from here would show
        // up as stale below.
        _ = child.Transform.Matrix;
        parent.Transform.Position = new Vector3(5, 0, 0);
        parent.Transform.Face(Vector3.UnitX);
        // Facing X turns the child's local offset (0, 0, 1) into (1, 0, 0), and the parent's (5,
        // 0, 0) makes it (6, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(6, 0, 0), child.Transform.Matrix.Translation) < 1e-4f);

        child.SetParent(null);
        Assert.True(Vector3.Distance(new Vector3(6, 0, 0), child.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void TheCameraProjectsBothWays()
    {
        var camera = new Entity("Camera").Add<Camera>();
        camera.LookAt(new Vector3(0, 0, 8), tilt: 50);
        var point = new Vector3(3, 0, 15);

        var onCanvas = camera.WorldToCanvas(point);
        var ray = camera.CanvasToRay(onCanvas);

        Assert.True(onCanvas is { X: > 0, Y: > 0 });
        // The point lies on the ground, so the ray is followed to where its height is zero, at
        // -Origin.Y / Direction.Y, and must come back to the point.
        Assert.True(Vector3.Distance(point, ray.At(-ray.Origin.Y / ray.Direction.Y)) < 1e-3f);
    }

    private sealed class Spy(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");
        protected override void OnEnable() => calls.Add("enable");
        protected override void OnFirstFrame() => calls.Add("first");
        protected override void OnPhysicsStep(float dt) => calls.Add("physics");
        protected override void OnFrame(float dt) => calls.Add("frame");
        protected override void OnAnimate(float dt) => calls.Add("animate");
        protected override void OnDisable() => calls.Add("disable");
        protected override void OnDestroy() => calls.Add("destroy");
        protected override void OnQuit() => calls.Add("quit");
    }
}
