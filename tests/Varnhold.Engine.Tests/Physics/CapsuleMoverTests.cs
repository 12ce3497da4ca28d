/*
 * Drives a capsule mover against walls, wedges, boulders and colliders that should not block, and
 * compares where it ends with hand-computed positions. Walk is the common path: it steps the host,
 * then moves the hero by velocity times the delta of that same frame. A default frame lasts a
 * sixtieth of a second, so 60 frames cover one second of the given velocity.
 */
namespace Varnhold.Engine.Tests.Physics;

public sealed class CapsuleMoverTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SlidesAlongAWallAndReportsWhatItReallyCovered()
    {
        // The near face is at z = 1.5, and the radius of 0.45 stops the centre at 1.05. The
        // velocity must lose its blocked parts, both into the wall and into the ground, and keep
        // the 3 along x.
        Props.Wall(0f, 2f, 40f, thickness: 1f);
        var hero = Props.Hero();
        Walk(hero, new Vector3(3f, -9.81f, 4f), 60);

        AssertNear(new Vector3(3f, 0f, 1.05f), hero.Transform.Position);
        AssertNear(new Vector3(3f, 0f, 0f), hero.Velocity);
    }

    [Fact]
    public void NeitherALongStepNorAWedgeLetsItThrough()
    {
        Props.Wall(0f, -2f, 40f, thickness: 0.02f);
        // Two walls that close in on each other: half the gap shrinks from about 1.8 to 0.4 units
        // as z grows, so the capsule should jam near z = 8.
        Props.Wall(-1.1f, 5f, 8f, yaw: -80f);
        Props.Wall(1.1f, 5f, 8f, yaw: 80f);
        var hero = Props.Hero();

        // One frame covers 10 units, 500 times the wall's thickness. The hero must still stop at
        // the face at -1.99 plus its radius, which is -1.54.
        Walk(hero, new Vector3(0f, 0f, -600f), 1);
        AssertNear(new Vector3(0f, 0f, -1.54f), hero.Transform.Position);

        Walk(hero, new Vector3(0f, 0f, 8f), 300);
        Assert.InRange(hero.Transform.Position.Z, 7f, 8.3f);
    }

    [Fact]
    public void TakesATeleportWhileDisabledAndThenFallsToTheGround()
    {
        Props.Wall(0f, 2f, 40f);
        var hero = Props.Hero();
        Walk(hero, Vector3.Right, 1);
        hero.Enabled = false;
        // The new place lies beyond the wall, so a teleport must not be swept like a move. The
        // exact comparison at the end also shows that the moves made while disabled had no effect.
        hero.Transform.Position = new Vector3(0f, 0.2f, 5f);
        Walk(hero, Vector3.One, 5);
        Assert.Equal(default, hero.Velocity);

        hero.Enabled = true;
        Walk(hero, PhysicsWorld.Gravity, 5);
        Assert.Equal(new Vector3(0f, 0f, 5f), hero.Transform.Position);
    }

    [Fact]
    public void OnlySolidSceneryWithASizeBlocks()
    {
        var blocker = Props.Wall(0f, 2f, 40f);
        Props.Place(new CapsuleCollider { Layer = CollisionLayer.Enemy }, 0f, 3f);
        Props.Place(new SphereCollider { IsTrigger = true }, 0f, 4f);
        var hero = Props.Hero();
        // The wall first enters the world at full size, so that the later scale of zero has to be
        // noticed as a change.
        _host.Step();

        blocker.Transform.LocalScale = default;
        Walk(hero, new Vector3(0f, 0f, 6f), 60);
        AssertNear(new Vector3(0f, 0f, 6f), hero.Transform.Position);
    }

    [Fact]
    public void ARandomWalkAmongBouldersNeverEndsInsideOneNorJumps()
    {
        var random = new Random(3);
        var boulders = Props.Boulders(90, 15f, random);
        var hero = Props.Hero();
        for (int leg = 0; leg < 400; leg++)
        {
            // A random heading at speed 8 plus a pull towards the origin that grows with distance,
            // for instance 3 at 15 units, which keeps the hero among the boulders over 400 legs.
            var velocity = Quaternion.Euler(0f, random.Next(360), 0f).Rotate(Vector3.Forward * 8f) - hero.Transform.Position / 5f;
            Walk(hero, velocity, 20);

            Assert.True(hero.Velocity.Length() < velocity.Length() * 1.5f, $"Flung at {hero.Velocity} on leg {leg}.");
            Assert.All(boulders, boulder => Assert.True(hero.Volume.Penetration(boulder.Volume, out _) < 0.01f));
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, got {actual}.");

    private void Walk(CapsuleMover hero, Vector3 velocity, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            _host.Step();
            hero.Move(velocity * Time.Delta);
        }
    }
}
