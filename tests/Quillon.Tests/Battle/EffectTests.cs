/*
 * Plays the extras of a battle in a headless game and reads back what the stage then holds. Each
 * test starts an effect, a number, a shake or a marker, lets game time pass, and looks at what is
 * drawn or found. Drawn describes the stage through the shared camera and checks on the way that
 * repeating it allocates nothing. xUnit builds the class anew for each test, so each has its own
 * game and camera.
 */
using Quillon.Scripts.Battle;

namespace Quillon.Tests.Battle;

public class EffectTests
{
    private readonly Headless _game = new();
    private readonly Camera _camera;

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when the camera's entity
    /// is made.
    /// </summary>
    public EffectTests()
    {
        _camera = new Entity("Camera").Add<Camera>();
        _camera.LookAt(Vector3.Zero, 48);
    }

    [Fact]
    public void EveryEffectCanBeSeenAndThenGoesBackToThePool()
    {
        var names = _game.World.Content.Names("effects", ".effect").Where(name => !name.StartsWith("parts/")).ToList();
        Assert.NotEmpty(names);
        foreach (var name in names)
        {
            var effect = Effects.Play(name, Vector3.Zero, radius: 3);
            _game.Run(0.1f);
            Assert.True(Drawn() is [_, ..] shapes && shapes.All(shape => float.IsFinite(shape.Matrix.GetDeterminant())), name);

            _game.RunUntil(() => Drawn().Count == 0 && !effect.IsRunning, seconds: 20, what: name);
            Assert.Same(effect, Effects.Play(name, Vector3.Zero));
            // Ends the replay, so that its shapes are not taken for those of the next name.
            effect.SetLifeTime(0);
            _game.Step();
        }
    }

    [Fact]
    public void DamageNumbersRoundHalvesToEvenAndABrawlDoesNotFloodTheScreen()
    {
        // 2.5 must show as 2 and 3.5 as 4; rounding halves up would give 3 and 4.
        FloatingNumbers.Show(Vector3.Zero, 2.5f, isCritical: false, onPlayerSide: false);
        FloatingNumbers.Show(Vector3.Zero, 3.5f, isCritical: true, onPlayerSide: true);
        Assert.True(_game.Shows("2") && _game.Shows("4"));

        for (var hit = 0; hit < 200; hit++)
        {
            FloatingNumbers.Show(Vector3.Zero, hit, isCritical: false, onPlayerSide: false);
        }

        Assert.InRange(_game.World.Stage.FindAll<Label>().Count(), 2, 4);
        for (var hit = 0; hit < 200; hit++)
        {
            // Hit 45 lands at (5, 0, 4): no two of the 200 share a spot, so here the cap on labels
            // is what holds, not the crowding at one place.
            FloatingNumbers.Show(new Vector3(hit % 20, 0, hit / 20 * 2), hit, isCritical: false, onPlayerSide: false);
        }

        Assert.Equal(FloatingNumbers.MostShown, _game.World.Stage.FindAll<Label>().Count());
        _game.Run(1);
        Assert.Empty(_game.World.Stage.FindAll<Label>());
    }

    [Fact]
    public void AHundredShakesAtOnceAreStillANudgeAndDieAway()
    {
        var (shake, furthest) = (_camera.Entity.Add<CameraShake>(), 0f);
        _game.Stepped += () => furthest = Math.Max(furthest, _camera.Shake.Length());
        for (var hit = 0; hit < 100; hit++)
        {
            shake.ShakeOnce(2, 2, 0.1f, 0.5f);
        }

        _game.Run(0.7f);
        // The lower bound proves that the camera moved at all, the upper that a hundred shakes do
        // not add up.
        Assert.InRange(furthest, 0.05f, 0.2f);
        Assert.Equal(Vector2.Zero, _camera.Shake);
    }

    [Fact]
    public void TheMarkerShowsOnlyWhileItsEnemyIsOutOfViewAndNotInItsNextLife()
    {
        var enemy = new Entity("Enemy");
        bool IsMarkedAt(float z)
        {
            enemy.Transform.Position = new Vector3(0, 0, z);
            _game.Run(0.5f);
            return _game.World.Stage.FindAll<Image>().Any();
        }

        OffScreenIndicator.AddTo(enemy);
        Assert.True(IsMarkedAt(47));
        Assert.False(IsMarkedAt(10));
        Assert.True(IsMarkedAt(47));

        // Switching the entity off and on stands for its reuse; the marker must not return until
        // it is added again.
        enemy.Active = false;
        enemy.Active = true;
        Assert.False(IsMarkedAt(47));
        OffScreenIndicator.AddTo(enemy);
        Assert.True(IsMarkedAt(47));
    }

    private List<Primitive> Drawn()
    {
        var list = new DrawList();
        list.Begin(_camera);
        _game.World.Stage.Describe(list);

        // With its list grown, drawing the same moment again must not allocate. The runtime may charge one go for work of its
        // own, such as recompiling a method, but what the drawing allocates shows in every one.
        Assert.Contains(0, Enumerable.Range(0, 3).Select(_ => BytesToDescribe(list)));
        return list.Primitives;
    }

    private long BytesToDescribe(DrawList list)
    {
        // Begin stays outside the measured span, so the count covers Describe alone, on this
        // thread.
        list.Begin(_camera);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.World.Stage.Describe(list);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
