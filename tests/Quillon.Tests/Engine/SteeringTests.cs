/*
 * Exercises steering agents among round obstacles, immovable agents, pens and one another. The
 * helpers At, Obstacle and Agent build the field, a test sets a Destination, and the headless
 * world then runs for a set time or until a condition holds. IsStopped is the usual sign of
 * arrival, while FreeGround asks the physics for a spot where an agent could be placed. Some tests
 * also check after every step, through the Stepped event, because a breach in the middle of a walk
 * would not show at its end.
 */
namespace Quillon.Tests.Engine;

public class SteeringTests
{
    private readonly Headless _host = new();

    [Fact]
    public void IsStoppedAnswersAtOnceAndForgivesAJostle()
    {
        var agent = Agent(0, 0, stopDistance: 2);
        Assert.True(agent.IsStopped);
        agent.Destination = new Vector3(2.2f, 0, 0);
        Assert.False(agent.IsStopped);
        // The height of 7 does not count: on the ground the destination is 1.9 away, within the
        // stop distance of 2.
        agent.Destination = new Vector3(1.9f, 7, 0);
        Assert.True(agent.IsStopped);
        // The same 2.2 that was too far before is now forgiven, because the agent had already
        // stopped. Changing the stop distance ends that leniency, as 2.2 is still beyond 2.1.
        agent.Destination = new Vector3(2.2f, 0, 0);
        Assert.True(agent.IsStopped);
        agent.StopDistance = 2.1f;
        Assert.False(agent.IsStopped);

        // Switching the agent off and on drops its walk: it ends up stopped at the origin, though
        // its destination was never reached.
        agent.Entity.Active = false;
        agent.Entity.Active = true;
        _host.Run(1);
        Assert.True(agent.IsStopped);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);
    }

    [Fact]
    public void AnAgentWalksAtItsSpeedAndFacesItsWay()
    {
        var agent = Agent(0, 0);
        agent.Destination = new Vector3(50, 9, 0);
        _host.Run(2);

        // Two seconds at speed 4 make 8, and the destination's height of 9 must not lift the
        // agent.
        Assert.Equal(0, Vector3.Distance(new Vector3(8, 0, 0), agent.Transform.Position), 0.1f);
        Assert.Equal(1, agent.Transform.Forward.X, 0.01f);
    }

    [Fact]
    public void ACrowdRingsTheKeepAndTheRestWaitUntilThereIsRoom()
    {
        Obstacle(0, 0, 3.3f);
        // Five rows of ten start on one side of the keep, so the ring closes only if agents walk
        // round to the far side.
        var crowd = Enumerable.Range(0, 50).Select(i => Agent(i % 10 - 5, 12 + i / 10, stopDistance: 5)).ToList();
        crowd.ForEach(agent => agent.Destination = Vector3.Zero);
        _host.Run(25);

        var ring = crowd.FindAll(agent => agent.IsStopped);
        // A circle of radius 5 is about 31.4 round and an agent 1.2 wide, which gives room for
        // some 26; the range allows for looser or tighter packing.
        Assert.InRange(ring.Count, 24, 34);
        Assert.InRange(crowd.Count(agent => agent.IsWaiting), 12, 26);
        var places = ring.ConvertAll(agent => agent.Transform.Position);
        _host.Run(1);
        Assert.All(ring.Zip(places), held => Assert.Equal(0, Vector3.Distance(held.First.Transform.Position, held.Second), 0.1f));

        // Switching off the whole ring empties its places, and those who waited must notice and
        // move up by themselves.
        ring.ForEach(agent => agent.Entity.Active = false);
        _host.RunUntil(() => crowd.Except(ring).Count(agent => agent.IsStopped) >= 12, seconds: 3);
    }

    /// <summary>
    /// In the last case the keep's 3.3 and the agent's 1.8 hold it 5.1 from the goal, just outside
    /// its stop distance of 5, yet it must still count as stopped instead of circling for ever.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, 12, -12, 0.1f)] // straight through the keep
    [InlineData(0.6f, 0, 0, -12, 0.1f)] // from its very centre
    [InlineData(1.8f, 0.3f, 3, -12, 0.1f)] // from between the keep and the turrets
    [InlineData(1.8f, 0, 12, 0, 5)] // too wide to come within its stop distance
    public void AnAgentGetsRoundObstaclesWithoutEnteringThem(float radius, float x, float z, float goalZ, float stopDistance)
    {
        Obstacle[] obstacles = [Obstacle(0, 0, 3.3f), Obstacle(1.5f, 5, 1), Obstacle(-1.5f, 5, 1)];
        var agent = Agent(x, z, radius, stopDistance);
        agent.Destination = new Vector3(0, 0, goalZ);
        // Some cases start inside an obstacle, so the agent gets a moment to come out before each
        // step is checked.
        _host.Run(0.1f);
        _host.Stepped += () => Assert.All(
            obstacles, obstacle => Assert.True(Distance(agent, obstacle) > obstacle.Radius + radius - 0.02f));

        _host.RunUntil(() => agent.IsStopped, seconds: 12);
    }

    [Fact]
    public void AnAgentComingDownTheEdgeOfTheFieldFindsItsWayOutOfAPocketOfScenery()
    {
        // Scenery at the edge of the snow: going in one way round, the pocket closes, and the way out is the other way round.
        (float X, float Z, float Radius)[] scenery =
            [(-12, 36.2f, 1.98f), (-9.3f, 40.6f, 1.98f), (-10.1f, 33.2f, 0.77f), (-10.2f, 30, 0.77f), (-11, 25.5f, 0.84f),
             (-10.2f, 20.9f, 0.7f), (-13.2f, 19.5f, 1.44f), (-10.4f, 15, 2.16f), (0, 0, 3.2f)];
        foreach (var (x, z, radius) in scenery)
        {
            Obstacle(x, z, radius);
        }

        var bat = Agent(-16, 42, radius: 0.74f, stopDistance: 5);
        bat.Destination = Vector3.Zero;
        // Nothing is asserted afterwards: the test rests on RunUntil, with the 30 seconds as the
        // limit for finding the way out.
        _host.RunUntil(() => bat.IsStopped, seconds: 30);
    }

    [Fact]
    public void AnAgentShutInAmongRocksWithNoWayOutThatItCanSeeSqueezesOut()
    {
        Pocket.Build();
        var rat = Agent(Pocket.Inside.X, Pocket.Inside.Z, radius: 0.7146f, stopDistance: 5);
        rat.Destination = Vector3.Zero;
        _host.RunUntil(() => rat.IsStopped, seconds: 20);
    }

    [Fact]
    public void AnObstacleCountsWhereItIsNowAfterItGrowsMovesOrGoes()
    {
        var rock = Obstacle(0, 0, 1);
        var agent = Agent(0, -4);
        agent.Destination = Vector3.Zero;
        // No time passes between these changes, so each answer has to come from the rock as it is
        // now. The nearest the agent can stand to the rock's centre grows from 1.6 to 3.6, and it
        // is 4 away.
        Assert.False(agent.IsStopped);
        rock.Radius = 3;
        Assert.True(agent.IsStopped);
        rock.Transform.Position = new Vector3(20, 0, 0);
        Assert.False(agent.IsStopped);

        Assert.Equal(agent.Transform.Position, FreeGround(agent));
        rock.Transform.Position = agent.Transform.Position;
        Assert.True(Vector3.Distance(rock.Transform.Position, FreeGround(agent)!.Value) >= 3.6f);
        // Clear ground starts at the rock's 3 plus the agent's 0.6, so a reach of 3 finds nothing
        // and the answer is null.
        Assert.Null(FreeGround(agent, reach: 3));
        rock.Entity.Active = false;
        Assert.Equal(agent.Transform.Position, FreeGround(agent));
    }

    [Fact]
    public void NewcomersArePlacedClearOfAgentsThatNeverBudgeAndOfNoOthers()
    {
        var (post, passer, newcomer) = (Agent(0, 0), Agent(0, 0), Agent(0, 0));
        // All three stand on one spot, but agents that can be pushed aside do not make ground
        // taken.
        Assert.Equal(Vector3.Zero, FreeGround(newcomer));
        post.Immovable = true;
        Assert.True(FreeGround(newcomer)!.Value.Length() >= post.Radius + newcomer.Radius);
        // An immovable agent must not count as in its own way.
        Assert.Equal(Vector3.Zero, FreeGround(post));

        post.Entity.Active = false;
        Assert.Equal(Vector3.Zero, FreeGround(newcomer));
        post.Entity.Active = true;
        Assert.NotEqual(Vector3.Zero, FreeGround(passer));
        post.Immovable = false;
        Assert.Equal(Vector3.Zero, FreeGround(newcomer));
    }

    [Fact]
    public void PennedAgentsArePlacedInThePenAndMayWalkOutButAreNeverPushedOut()
    {
        _host.World.Physics.Pen = new Pen(-5, 5, -5, 5);
        var (outside, free) = (Agent(7, 0), Agent(7, 0));
        outside.Penned = true;
        Assert.InRange(FreeGround(outside)!.Value.X, 4, 5);
        // The pen ends at 5 and the agent stands at 7, so the nearest ground inside is at least 2
        // away, beyond this reach.
        Assert.Null(FreeGround(outside, reach: 1.5f));
        Assert.Equal(free.Transform.Position, FreeGround(free));

        // Heaped in a corner, the agents push one another towards the fence. They must stay inside
        // and still end up in eight different places.
        var heap = Enumerable.Range(0, 8).Select(_ => Agent(4.8f, 4.8f)).ToList();
        heap.ForEach(agent => agent.Penned = true);
        _host.Run(2);
        Assert.All(heap, agent => Assert.True(_host.World.Physics.Pen.Value.Contains(agent.Transform.Position)));
        Assert.Equal(heap.Count, heap.Select(agent => agent.Transform.Position).Distinct().Count());

        // Only pushing is held back by the pen; an agent's own walk may lead out of it.
        heap[0].Destination = new Vector3(9, 0, 0);
        _host.RunUntil(() => heap[0].IsStopped, seconds: 3);
    }

    [Fact]
    public void AWalkerSlipsThroughAWallOfAgentsThatNeverBudge()
    {
        // Forty-one agents 1.2 apart with a radius of 0.6 stand shoulder to shoulder, leaving no
        // gap to walk through.
        var wall = Enumerable.Range(-20, 41).Select(i => Agent(i * 1.2f, 0)).ToList();
        // The left half is immovable though it has speed, the right half can be pushed but has no
        // speed. Both kinds must hold their places exactly.
        wall.ForEach(agent => (agent.Immovable, agent.Speed) = agent.Transform.Position.X < 0 ? (true, 4) : (false, 0));
        var places = wall.ConvertAll(agent => agent.Transform.Position);
        var walker = Agent(0, -4);
        walker.Destination = new Vector3(-1, 0, 6);

        _host.RunUntil(() => walker.IsStopped, seconds: 6);
        Assert.Equal(places, wall.Select(agent => agent.Transform.Position));
    }

    [Fact]
    public void TwoWhoMeetHeadOnPassEachOther()
    {
        var (north, south) = (Agent(0, 5), Agent(0, -5));
        (north.Destination, south.Destination) = (south.Transform.Position, north.Transform.Position);
        _host.RunUntil(() => north.IsStopped && south.IsStopped, seconds: 5);
    }

    [Theory]
    [InlineData(0.5f, 1.8f)]
    [InlineData(1.8f, 0.5f)]
    [InlineData(1.8f, 1.8f)]
    public void BulkNeverKeepsAChaserFromItsTarget(float chaserRadius, float targetRadius)
    {
        var (chaser, target) = (Agent(0, 8, chaserRadius, stopDistance: 2), Agent(0, 0, targetRadius));
        // The destination is set afresh after each step, as a chase would do, so this must not
        // keep restarting the walk.
        _host.Stepped += () => chaser.Destination = target.Transform.Position;
        _host.Run(3);

        // Two radii of 1.8 add up to 3.6, more than the stop distance of 2, so the chaser must be
        // let into the target's bulk without pushing it away.
        Assert.InRange(Distance(chaser, target), 1.8f, 2);
        Assert.Equal(Vector3.Zero, target.Transform.Position);
    }

    [Fact]
    public void AgentsDroppedOnOneSpotSpreadOut()
    {
        // With all eight on exactly the same spot, their positions give no direction in which to
        // part.
        var heap = Enumerable.Range(0, 8).Select(_ => Agent(900, -900)).ToList();
        _host.Run(4);
        Assert.All(heap, agent => Assert.True(heap.Where(other => other != agent).Min(other => Distance(agent, other)) > 1));
    }

    private static float Distance(Component a, Component b) => Vector3.Distance(a.Transform.Position, b.Transform.Position);

    private static Entity At(float x, float z) => new("Thing") { Transform = { Position = new Vector3(x, 0, z) } };

    private Vector3? FreeGround(SteeringAgent agent, float reach = 8) =>
        _host.World.Physics.FreeGroundNear(agent, agent.Transform.Position, reach);

    private static Obstacle Obstacle(float x, float z, float radius) => At(x, z).Add(new Obstacle { Radius = radius });

    /// <summary>
    /// The agent sits on a child of the placed entity, so tests read its world position through its
    /// own transform.
    /// </summary>
    private static SteeringAgent Agent(float x, float z, float radius = 0.6f, float stopDistance = 0.1f) =>
        new Entity("Proxy", At(x, z)).Add(new SteeringAgent { Radius = radius, Speed = 4, StopDistance = stopDistance });
}
