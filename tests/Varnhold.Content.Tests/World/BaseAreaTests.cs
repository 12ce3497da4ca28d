/*
 * Checks the scenery that BaseArea.Build makes against the numbers in BaseLayout: heights of the
 * ground, colliders, the wall round the yard and the count of renderers. xUnit makes a new
 * instance for each test, so each has its own host and its own build of the area; the host field
 * stands first, so it exists before the area is built. The tests read meshes and bounds directly
 * and never step the host.
 */
using Varnhold.Content.World;

namespace Varnhold.Content.Tests.World;

public sealed class BaseAreaTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _environment = BaseArea.Build();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheYardIsLevelAtHeightZeroAndTheLandRisesAroundIt()
    {
        var ground = _environment.Find("Ground")!.Get<MeshRenderer>()!.Mesh;
        var onYard = ground.Positions.Where(point => BaseLayout.Yard.Contains(point.XZ)).ToList();

        Assert.NotEmpty(onYard);
        Assert.All(onYard, point => Assert.Equal(0f, point.Y));
        Assert.Equal(0f, Terrain.HeightAt(BaseLayout.Gap.Center));
        Assert.True(Terrain.HeightAt(new Vector2(BaseLayout.Yard.X - 6f, 0f)) > 3f, "the western cliff");
        // A Rect's Y is world z, so this point lies 8 units south of the yard's southern side.
        Assert.True(Terrain.HeightAt(new Vector2(0f, BaseLayout.Yard.Y - 8f)) < Water.Level, "the sea south of the beach");
    }

    [Fact]
    public void EveryColliderIsSolidSceneryAndNoneStandsNearTheCargoPoint()
    {
        var colliders = _environment.GetAllInChildren<Collider>().ToList();

        Assert.NotEmpty(colliders);
        Assert.All(colliders, collider => Assert.True(collider.IsSolidScenery, collider.SceneObject.ToString()));
        Assert.All(colliders, collider => Assert.True(DistanceOnGround(collider.Bounds, Vector3.Zero) > 3f, collider.Bounds.ToString()));
    }

    [Fact]
    public void TheYardIsWalledInExceptAtTheNorthernGap()
    {
        var walls = _environment.GetAllInChildren<Collider>().Select(collider => collider.Bounds).ToList();
        var yard = BaseLayout.Yard;
        // Distance zero means that the point is inside a wall's footprint or on its rim; the
        // wall's height plays no part.
        bool Blocked(float x, float z) => walls.Any(wall => DistanceOnGround(wall, new Vector3(x, 0f, z)) == 0f);

        for (float z = yard.Y; z <= yard.Max.Y; z += 0.5f)
            Assert.True(Blocked(yard.X - 0.3f, z) && Blocked(yard.Max.X + 0.3f, z), $"a side wall at z = {z}");
        for (float x = yard.X; x <= yard.Max.X; x += 0.5f)
        {
            Assert.True(Blocked(x, yard.Y - 0.3f), $"the beach at x = {x}");
            // The gap is taken to be centred on x = 0, and a sample exactly on its side counts as
            // wall. The comparison below then fails both for a hole in the wall and for a blocked
            // gap.
            bool isWall = MathF.Abs(x) >= BaseLayout.Gap.Width / 2f;
            Assert.True(isWall == Blocked(x, yard.Max.Y + 1f), $"the northern wall at x = {x}");
        }
    }

    [Fact]
    public void TheSceneryIsDrawnByAHandfulOfRenderers()
    {
        var renderers = _environment.GetAllInChildren<Renderer>().ToList();

        Assert.InRange(renderers.Count, 1, 4);
        Assert.All(renderers, renderer => Assert.Equal(Shading.Lit, renderer.Material.Shading));
    }

    /// <summary>
    /// Clamping the point into the box gives the box's nearest point, and dropping Y leaves the
    /// distance over the ground. A box from x = 2 to 4 is 2 away from the origin if its z range
    /// spans 0.
    /// </summary>
    private static float DistanceOnGround(Bounds box, Vector3 point)
    {
        var nearest = Vector3.Clamp(point, box.Min, box.Max);
        return Vector2.Distance(nearest.XZ, point.XZ);
    }
}
