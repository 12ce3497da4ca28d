/*
 * Checks the zones that Landscape.Build makes against WorldLayout, first as data and then by
 * walking. The tests that only read meshes and colliders share one lazily built landscape, while
 * those that move a hero add a build of their own to the world and step the host frame by frame.
 * Hero makes the capsule, WalkTo steers it to a point, and IsWalkable and DistanceOnGround judge
 * positions on the x and z plane. A Rect's Y is world z throughout.
 */
using Varnhold.Content.World;
using Scenes = Varnhold.Engine.Scenes;

namespace Varnhold.Content.Tests.World;

public sealed class LandscapeTests : IDisposable
{
    private const float HeroRadius = 0.45f;

    /// <summary>
    /// Built at the first use of Value, which happens inside a test and so after that test's host
    /// exists. It is shared by all tests of the class, so a test must not change it or add it to a
    /// world.
    /// </summary>
    private static readonly Lazy<SceneObject> s_landscape = new(Landscape.Build);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    public static TheoryData<int> ZoneNumbers => [0, 1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(ZoneNumbers))]
    public void AZoneIsLevelAtHeightZeroAndItsMeshesAreFew(int zone)
    {
        var plan = WorldLayout.Zones[zone];
        var area = s_landscape.Value.Find(plan.Name)!;
        var ground = area.Find("Ground")!.Get<MeshRenderer>()!.Mesh;
        var onFloor = ground.Positions.Where(point => plan.Ground.Contains(point.XZ) || plan.DoorGap.Contains(point.XZ)).ToList();

        Assert.NotEmpty(onFloor);
        Assert.All(onFloor, point => Assert.Equal(0f, point.Y));
        // The mesh may have few corners on the floor, so the height function is also sampled every
        // half unit, over the zone and over its door's gap.
        foreach (var rect in (Rect[])[plan.Ground, plan.DoorGap])
        {
            for (float x = rect.X; x <= rect.Max.X; x += 0.5f)
            {
                for (float z = rect.Y; z <= rect.Max.Y; z += 0.5f)
                    Assert.True(Terrain.HeightAt(new Vector2(x, z)) == 0f, $"{plan.Name} at ({x}, {z})");
            }
        }

        var renderers = area.GetAllInChildren<Renderer>().ToList();
        Assert.InRange(renderers.Count, 1, 3);
        Assert.All(renderers, renderer => Assert.Equal(Shading.Lit, renderer.Material.Shading));
        Assert.All(area.GetAllInChildren<Collider>(), collider => Assert.True(collider.IsSolidScenery, collider.SceneObject.ToString()));
    }

    [Theory]
    [MemberData(nameof(ZoneNumbers))]
    public void AZoneIsWalledAlongEverySideButAtTheDoorsGaps(int zone)
    {
        var walls = s_landscape.Value.GetAllInChildren<Collider>().Select(collider => collider.Bounds).ToList();
        var ground = WorldLayout.Zones[zone].Ground;
        bool IsBlocked(Vector2 point) => walls.Any(wall => DistanceOnGround(wall, point) == 0f);
        // The gaps of all zones count, not just this zone's own, because a neighbour's door may
        // open this zone's side.
        bool IsGap(Vector2 point) => WorldLayout.Zones.Any(plan => plan.DoorGap.Contains(point));

        // Each side runs between two corners of the ground, with the direction that leads out of
        // the zone across it.
        ReadOnlySpan<(Vector2 From, Vector2 To, Vector2 Outwards)> sides =
        [
            (ground.Min, new Vector2(ground.Max.X, ground.Y), new Vector2(0f, -1f)),
            (new Vector2(ground.X, ground.Max.Y), ground.Max, new Vector2(0f, 1f)),
            (ground.Min, new Vector2(ground.X, ground.Max.Y), new Vector2(-1f, 0f)),
            (new Vector2(ground.Max.X, ground.Y), ground.Max, new Vector2(1f, 0f)),
        ];
        foreach (var (from, to, outwards) in sides)
        {
            // Every quarter of a unit, halfway between, so that no sample falls on a gap's side.
            int samples = (int)(Vector2.Distance(from, to) * 4f);
            for (int i = 0; i < samples; i++)
            {
                // A side 20 long gets 80 samples, the first 0.125 from its corner and the rest
                // 0.25 apart. Each is moved 0.3 outwards, to where the wall's footprint should be.
                var beyond = Vector2.Lerp(from, to, (i + 0.5f) / samples) + outwards * 0.3f;
                // Exactly one of the two must hold: a point that is neither is a hole in the wall,
                // and one that is both is a blocked door.
                Assert.True(IsGap(beyond) != IsBlocked(beyond), $"{WorldLayout.Zones[zone].Name} at {beyond}: gap {IsGap(beyond)}");
            }
        }
    }

    [Fact]
    public void TheMarkedSpotsLieOnOpenGroundInTheirPlaces()
    {
        var colliders = s_landscape.Value.GetAllInChildren<Collider>().Select(collider => collider.Bounds).ToList();
        // Some spots lie in the yard and others in the zones, so they are measured against the
        // colliders of both.
        colliders.AddRange(BaseArea.Build().GetAllInChildren<Collider>().Select(collider => collider.Bounds));

        Assert.True(BaseLayout.Yard.Contains(WorldLayout.LabSpot.XZ));
        Assert.True(BaseLayout.Yard.Contains(WorldLayout.QuestGiverSpot.XZ));
        Assert.True(Vector2.Distance(WorldLayout.LabSpot.XZ, WorldLayout.QuestGiverSpot.XZ) > 2f * WorldLayout.SpotClearance);
        // The cells must come in this order, in the zones with these indices. A spot outside every
        // zone would give -1 and fail.
        Assert.Equal([1, 2, 4], WorldLayout.EnergyCellSpots.Select(spot => WorldLayout.Zones.ToList().FindIndex(zone => zone.Ground.Contains(spot.XZ))));
        foreach (var spot in WorldLayout.Spots)
        {
            Assert.Equal(0f, spot.Y);
            Assert.All(colliders, box => Assert.True(DistanceOnGround(box, spot.XZ) > 1.5f, $"{box} by the spot {spot}"));
        }
    }

    [Fact]
    public void TheHeroWalksFromTheCargoPointThroughEveryDoorsGapIntoEveryZone()
    {
        Scenes.World.Add(Landscape.Build());
        // One hero makes the whole tour, so each walk starts where the last one ended and the
        // order of Zones is part of what is tested.
        var hero = Hero(Vector3.Zero);
        foreach (var zone in WorldLayout.Zones)
        {
            // The route has only straight legs along an axis: sideways until level with the door,
            // through the door to the depth of the zone's centre, then sideways to the centre. For
            // a door crossed along z the first leg changes only x, and the third only z once the
            // door's centre is reached.
            var approach = zone.IsCrossedAlongZ ? new Vector3(zone.DoorCentre.X, 0f, hero.Transform.Position.Z) : new Vector3(hero.Transform.Position.X, 0f, zone.DoorCentre.Z);
            var inside = new Vector3(zone.Ground.Center.X, 0f, zone.Ground.Center.Y);
            var through = zone.IsCrossedAlongZ ? new Vector3(zone.DoorCentre.X, 0f, inside.Z) : new Vector3(inside.X, 0f, zone.DoorCentre.Z);
            foreach (var waypoint in (Vector3[])[approach, zone.DoorCentre, through, inside])
                WalkTo(hero, waypoint, zone.Name);
        }
    }

    [Theory]
    [MemberData(nameof(ZoneNumbers))]
    public void PushingOutwardsFromAZoneNeverTakesTheHeroOffTheGround(int zone)
    {
        Scenes.World.Add(Landscape.Build());
        var plan = WorldLayout.Zones[zone];
        var centre = new Vector3(plan.Ground.Center.X, 0f, plan.Ground.Center.Y);
        // This gives 24 headings, each with a new hero at the centre who is pushed for 300 frames
        // and then destroyed.
        for (int heading = 0; heading < 360; heading += 15)
        {
            var hero = Hero(centre);
            var push = Quaternion.Euler(0f, heading, 0f).Rotate(Vector3.Forward) * 12f;
            for (int frame = 0; frame < 300; frame++)
            {
                _host.Step();
                hero.Move(push * Time.Delta);
            }

            var at = hero.Transform.Position.XZ;
            Assert.True(IsWalkable(at), $"{plan.Name}, pushed at {heading}°, ended at {at}");
            hero.SceneObject.Destroy();
        }
    }

    /// <summary>
    /// Judges the hero's centre, not his rim, and allows 0.1 beyond each rectangle.
    /// </summary>
    private static bool IsWalkable(Vector2 point) =>
        BaseLayout.Yard.Grown(0.1f).Contains(point)
        || WorldLayout.Zones.Any(zone => zone.Ground.Grown(0.1f).Contains(point) || zone.DoorGap.Grown(0.1f).Contains(point));

    private static CapsuleMover Hero(Vector3 at)
    {
        var hero = new SceneObject("Hero", new Transform { LocalPosition = at });
        var mover = hero.Add(new CapsuleMover { Radius = HeroRadius, Height = 2f, Layer = CollisionLayer.Hero });
        Scenes.World.Add(hero);
        return mover;
    }

    /// <summary>Walks straight at a point at the hero's speed, and fails if something stops him on the way.</summary>
    private void WalkTo(CapsuleMover hero, Vector3 target, string zone)
    {
        // Gives up after 1800 frames, so a hero who is stuck ends in the assertion below and not
        // in an endless loop.
        for (int frame = 0; frame < 60 * 30 && Vector3.Distance(hero.Transform.Position, target) > 0.1f; frame++)
        {
            _host.Step();
            var step = target - hero.Transform.Position;
            // The last step is taken exactly, so he never overshoots and swings about the target.
            // At a Delta of 1/60 a full step is about 0.083.
            hero.Move(step.Length() < 5f * Time.Delta ? step : step.Normalized * 5f * Time.Delta);
        }

        Assert.True(Vector3.Distance(hero.Transform.Position, target) <= 0.1f, $"On the way into {zone}, stuck at {hero.Transform.Position} short of {target}.");
    }

    private static float DistanceOnGround(Bounds box, Vector2 point)
    {
        var nearest = Vector2.Clamp(point, box.Min.XZ, box.Max.XZ);
        return Vector2.Distance(nearest, point);
    }
}
