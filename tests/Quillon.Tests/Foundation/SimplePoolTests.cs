/*
 * Follows entities through SimplePool as they are spawned, given back, destroyed and spawned again
 * from one template. Witness notes its parent, tag and position at the moment it is enabled, which
 * shows whether the pool had finished placing the entity by then. The other tests cover entities
 * the pool must not hand out twice, hand out dead or keep in memory.
 */
using System.Runtime.CompilerServices;

namespace Quillon.Tests.Foundation;

public class SimplePoolTests
{
    private readonly Headless _host = new();
    private readonly Template<Witness> _crate = new("Crate", entity => entity.Add<Witness>());

    [Fact]
    public void AReusedEntityIsInItsNewPlaceByTheTimeItIsEnabled()
    {
        var first = SimplePool.Spawn(_crate);
        var shelf = new Entity("Shelf") { Transform = { Position = new Vector3(5, 0, 0) } };
        SimplePool.Despawn(first.Entity);

        var again = SimplePool.Spawn(_crate, shelf, Vector3.One, Quaternion.Identity, "Enemy");

        Assert.Same(first, again);
        // The position is meant in the world: taken as local to the shelf at (5, 0, 0) it would
        // have come out as (6, 1, 1).
        Assert.Equal((shelf, "Enemy", Vector3.One), again.Seen);
    }

    [Fact]
    public void AnEntityGivenBackTwiceIsHandedOutOnce()
    {
        var crate = SimplePool.Spawn(_crate).Entity;
        SimplePool.Despawn(crate);
        SimplePool.Despawn(crate);

        // The number in the name tells a reused entity from a new one. Had the second return
        // queued it again, both spawns would be Crate (1).
        Assert.Equal("Crate (1)", SimplePool.Spawn(_crate).Entity.Name);
        Assert.Equal("Crate (2)", SimplePool.Spawn(_crate).Entity.Name);
    }

    [Fact]
    public void AnEntityDestroyedWhileItWaitsIsPassedOver()
    {
        var crate = SimplePool.Spawn(_crate).Entity;
        SimplePool.Despawn(crate);
        crate.Destroy();

        // The destroyed entity is still among those given back, so the pool has to skip it and
        // supply a live one.
        Assert.True(SimplePool.Spawn(_crate).IsRunning);
    }

    [Fact]
    public void AStrangerIsDestroyedInstead()
    {
        var stranger = new Entity("Barrel");
        SimplePool.Despawn(stranger);

        Assert.True(stranger.IsDestroyed);
        Assert.Equal(["Object 'Barrel' wasn't spawned from a pool. Destroying it instead."], _host.Log.Lines);
    }

    [Fact]
    public void APoolDoesNotKeepADestroyedEntityAlive()
    {
        var destroyed = SpawnAndDestroy();
        // The step lets the world finish with the destroyed entity, so that only a reference left
        // in the pool could keep it from being collected.
        _host.Step();
        GC.Collect();

        Assert.False(destroyed.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that the local reference to the crate is gone when this returns;
    /// inlined, it could linger in the test and keep the entity alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference SpawnAndDestroy()
    {
        var crate = SimplePool.Spawn(_crate).Entity;
        crate.Destroy();
        return new WeakReference(crate);
    }

    private sealed class Witness : Component
    {
        public (Entity? Parent, string Tag, Vector3 Position) Seen { get; private set; }

        protected override void OnEnable() => Seen = (Entity.Parent, Entity.Tag, Transform.Position);
    }
}
