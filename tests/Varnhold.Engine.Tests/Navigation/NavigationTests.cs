/*
 * Runs path finding and crowd movement on a navigation surface of 60 by 60 units, in a headless
 * world that moves only when a test steps it. The tests place walls, boulders or gates through
 * Props, give agents a Destination, step the host and then judge positions. The host field must
 * stay above the surface field, because initialisers run in order and placing the surface needs a
 * running world.
 */
using Varnhold.Engine.Tests.Physics;

namespace Varnhold.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly NavSurface _surface = Props.Place(new NavSurface { Area = new Rect(-30f, -30f, 60f, 60f) }, 0f, 0f);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APathBendsTightlyRoundAWall()
    {
        // The wall spans x from -12 to 8, so the near end is the right one: 10 units from (0, -6)
        // to (8, 0) and 10 more to the goal. Going round the left end would take almost 27, so the
        // range of 20 to 22 also proves the choice of side and leaves a little for clearance.
        Props.Wall(-2f, 0f, 20f);
        List<Vector2> corners = [];
        var from = new Vector2(0f, -6f);
        _surface.Ground.FindPath(from, new Vector2(0f, 6f), corners);

        Assert.Equal(new Vector2(0f, 6f), corners[^1]);
        // Pairs each point with the next one; the start is prepended so that the first leg counts
        // too.
        Assert.InRange(corners.Prepend(from).Zip(corners, Vector2.Distance).Sum(), 20f, 22f);
    }

    [Fact]
    public void AgentsReachAnyDestinationAmongBouldersWithoutTouchingOneAndThenRest()
    {
        // The fixed seed repeats the same field and trips. Boulders and destinations draw from one
        // generator, so an extra draw anywhere changes all that follows.
        var random = new Random(5);
        var boulders = Props.Boulders(220, 28f, random);
        var agent = Agent(0f, 0f);
        for (int trip = 0; trip < 60; trip++)
        {
            // Whole numbers from -33 to 32, so a goal may lie off the surface or inside a boulder.
            // The agent is therefore expected at the nearest reachable point, not at the goal
            // itself.
            agent.Destination = new Vector3(random.Next(-33, 33), 0f, random.Next(-33, 33));
            var end = _surface.Ground.NearestReachable(agent.Transform.Position.XZ, agent.Destination.XZ);
            _host.RunUntil(
                () =>
                {
                    var chest = agent.Transform.Position + Vector3.Up * 0.5f;
                    // Asserting inside the polled condition checks the whole way, not just the
                    // arrival. The bounds test comes first to spare most boulders the exact one.
                    Assert.DoesNotContain(boulders, boulder => boulder.Bounds.Intersects(new(chest, chest)) && boulder.Contains(chest));
                    return Vector2.Distance(chest.XZ, end) < 0.05f;
                },
                timeoutSeconds: 20f);

            _host.Step(3);
            Assert.Equal(default, agent.Velocity);
        }
    }

    [Fact]
    public void AGateHoldsBackEvenAPressingCrowdUntilItOpens()
    {
        // The walls cover x from -32 to -2 and from 2 to 32, beyond both edges of the surface,
        // which leaves the 4 unit gate as the only way across.
        Props.Wall(-17f, 0f, 30f);
        Props.Wall(17f, 0f, 30f);
        var gate = Props.Wall(0f, 0f, 4f).SceneObject;
        gate.Add(new NavGate());
        var crowd = Enumerable.Range(0, 20).Select(i => Agent(i - 10f, -5f)).ToList();
        crowd.ForEach(agent => agent.Destination = new Vector3(0f, 0f, 10f));

        // At speed 8 a frame of 0.1 seconds allows a step of 0.8 units, four times the gate's
        // thickness, so an agent could jump the gate if only end points were checked.
        _host.Step(100, frameSeconds: 0.1f);
        Assert.All(crowd, agent => Assert.True(agent.Transform.Position.Z < 0f));

        gate.SetActive(false);
        _host.RunUntil(() => crowd.All(agent => agent.Transform.Position.Z > 2f));
    }

    [Fact]
    public void AnEnabledAgentTakesUpItsNewPlaceAndForgetsItsOldWay()
    {
        Props.Wall(10f, 10f, 6f, thickness: 2f);
        var agent = Agent(0f, 0f);
        agent.Destination = new Vector3(20f, 0f, 0f);
        _host.Run(1f);
        Assert.True(agent.Transform.Forward.X > 0.99f);

        agent.Enabled = false;
        // This spot is inside the wall, which covers z from 9 to 11. The agent should be pushed
        // out over the closest face, to about z = 11.6, and stay there; with its old destination
        // it would have walked on towards (20, 0, 0).
        agent.Transform.Position = new Vector3(10f, 0f, 10.5f);
        agent.Enabled = true;
        _host.Run(1f);
        Assert.InRange(Vector3.Distance(agent.Transform.Position, new Vector3(10f, 0f, 11.6f)), 0f, 0.3f);
    }

    [Fact]
    public void ChasersRankUpAroundTheHeroWithoutOverlappingOrAllocating()
    {
        Props.Boulders(60, 20f, new Random(2));
        var hero = Props.Hero();
        Props.Place(new SphereCollider { Radius = 3f, IsTrigger = true, Layer = CollisionLayer.HeroSensor }, 0f, 0f);
        var pack = Enumerable.Range(0, 6).Select(_ => Agent(0f, -25f)).ToList();
        // A warm-up, so that buffers which grow with use have reached their size before allocation
        // is measured. The pack starts on a single point and has to spread out by itself.
        Chase(frames: 1500, circling: 5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Chase(frames: 600, circling: 5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Chase(frames: 300, circling: 0f);
        Assert.All(pack, one =>
        {
            Assert.InRange(Vector3.Distance(one.Transform.Position, hero.Transform.Position), 0.9f, 2.6f);
            Assert.All(pack.Except([one]), other => Assert.True(Vector3.Distance(one.Transform.Position, other.Transform.Position) > 0.95f));
        });

        void Chase(int frames, float circling)
        {
            for (int i = 0; i < frames; i++)
            {
                _host.Step();
                // Turning 72 degrees a second at speed 5 gives a lap of 5 seconds with a radius of
                // about 4 units. With circling at 0 the hero stands still and the pack can settle.
                hero.Move(Quaternion.Euler(0f, (float)Time.Now * 72f, 0f).Rotate(Vector3.Forward * circling * Time.Delta));
                foreach (var agent in pack)
                {
                    Vector3 own = agent.Transform.Position, prey = hero.Transform.Position;
                    // Within 1.5 units a chaser takes its own position as its goal, which halts
                    // it; the others keep pressing towards the hero.
                    agent.Destination = Vector3.Distance(own, prey) <= 1.5f ? own : prey;
                }
            }
        }
    }

    private static NavAgent Agent(float x, float z) => Props.Place(new NavAgent { Speed = 8f }, x, z);
}
