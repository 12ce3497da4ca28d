/*
 * Checks the order in which DrawList puts renderers, seen from the camera that PlayCamera places.
 * The test builds small meshes by hand, hangs each on a named scene object in the world, collects
 * them and compares the names. Box and Posts are put together from Quad and Build, whose normals
 * tell upward faces from sides.
 */
using Varnhold.Desktop.Rendering;

namespace Varnhold.Desktop.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    private static readonly Material s_stone = new("Stone");

    private readonly HeadlessHost _host = new();
    private readonly Camera _camera = new() { FieldOfView = 50f };

    /// <summary>
    /// Placing the camera adds it to the world, which needs the host; field initializers run before
    /// this body, so it is there.
    /// </summary>
    public DrawListTests() => PlayCamera.Place(_camera);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void What_stands_goes_nearest_first_then_the_ground_under_it_then_water()
    {
        // The ground's middle is nearer than the far rock, and a broad field of posts covers little of its footprint.
        Renderer[] renderers =
        [
            Place("Water", Quad(new Vector3(-200f, -0.5f, -200f), 400f), new Material("Sea", Shading.Water)),
            Place("Ground", Quad(new Vector3(-20f, 0f, -10f), 40f), s_stone),
            Place("Far rock", Box(new Vector3(0f, 0f, 25f), 2f), s_stone),
            Place("Posts", Posts(new Vector3(-15f, 0f, 12f), 30f), s_stone),
            Place("Near rock", Box(new Vector3(0f, 0f, 2f), 2f), s_stone),
        ];
        var list = new DrawList();

        list.Collect(renderers, CameraView.Of(_camera));

        Assert.Equal(["Near rock", "Far rock", "Posts", "Ground", "Water"], list.Opaque.Select(placed => placed.Renderer.SceneObject.Name));
    }

    private static MeshRenderer Place(string name, Mesh mesh, Material material)
    {
        var holder = new SceneObject(name);
        World.Add(holder);
        return holder.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>A square facing up, from a corner.</summary>
    private static Mesh Quad(Vector3 corner, float side) => Build(
        [corner, corner + new Vector3(0f, 0f, side), corner + new Vector3(side, 0f, side), corner + new Vector3(side, 0f, 0f)],
        [0, 1, 2, 0, 2, 3],
        upright: 4);

    /// <summary>A cube standing on a point: its top, then its four sides.</summary>
    private static Mesh Box(Vector3 foot, float side)
    {
        var corner = foot - new Vector3(side / 2f, 0f, side / 2f);
        // The four corners of the base, in order round the cube, so that neighbours in the array
        // share a side.
        Vector3[] around = [corner, corner + new Vector3(side, 0f, 0f), corner + new Vector3(side, 0f, side), corner + new Vector3(0f, 0f, side)];
        var top = Quad(corner + new Vector3(0f, side, 0f), side);
        // Corners 0 to 3 are the top, 4 to 7 the ring at the foot and 8 to 11 the ring above it.
        // Each side is two triangles between the rings, and the modulo closes the circle: for i =
        // 3 they are 7, 11, 8 and 7, 8, 4. The upper ring repeats the top's positions because
        // those corners need sideways normals.
        int[] sides = [.. Enumerable.Range(0, 4).SelectMany(i => (int[])[4 + i, 8 + i, 8 + (i + 1) % 4, 4 + i, 8 + (i + 1) % 4, 4 + (i + 1) % 4])];
        return Build([.. top.Positions, .. around, .. around.Select(point => point + new Vector3(0f, side, 0f))], [.. top.Indices, .. sides], upright: 4);
    }

    /// <summary>A square field of 25 thin posts, whose tops cover a few hundredths of it.</summary>
    private static Mesh Posts(Vector3 corner, float side)
    {
        // With a side of 30 each post has a cell of 6 by 6 and stands in its middle. Post 7 is in
        // column 2 and row 1, so it stands at 15 and 9 from the corner.
        var posts = Enumerable.Range(0, 25).Select(i => Box(corner + new Vector3(i % 5 + 0.5f, 0f, i / 5 + 0.5f) * (side / 5f), 1f)).ToArray();
        // Joining the meshes moves each post's indices past the corners of the posts before it. A
        // post has 12 corners, so those of post 3 start at 36.
        return new Mesh
        {
            Positions = [.. posts.SelectMany(post => post.Positions)],
            Normals = [.. posts.SelectMany(post => post.Normals)],
            Indices = [.. posts.SelectMany((post, i) => post.Indices.Select(index => index + i * post.Positions.Length))],
            Colors = [.. posts.SelectMany(post => post.Colors)],
            Glow = [.. posts.SelectMany(post => post.Glow)],
        };
    }

    /// <summary>A mesh whose first corners face up and the rest sideways.</summary>
    private static Mesh Build(Vector3[] positions, int[] indices, int upright) => new()
    {
        Positions = positions,
        Normals = [.. positions.Select((_, i) => i < upright ? Vector3.Up : Vector3.Right)],
        Indices = indices,
        Colors = [.. positions.Select(_ => Color.White)],
        Glow = new float[positions.Length],
    };
}
