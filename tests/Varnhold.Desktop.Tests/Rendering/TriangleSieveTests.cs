/*
 * Checks which triangles TriangleSieve keeps for given eyes and an optional frustum, on a flat row
 * of triangles that face up.
 */
using Varnhold.Desktop.Rendering;
using Varnhold.Desktop.Rendering.Meshes;

namespace Varnhold.Desktop.Tests.Rendering;

public sealed class TriangleSieveTests
{
    private static readonly Vector4 s_above = new(0f, 10f, 0f, 1f);
    private static readonly Vector4 s_below = new(0f, -10f, 0f, 1f);

    [Fact]
    public void A_long_floor_keeps_all_that_is_in_view_little_else_and_nothing_from_below()
    {
        var floor = Floor(1000);
        // The eye is 10 above the middle of the row and looks straight down.
        var view = CameraView.Orthographic(new Vector3(500f, 10f, 0f), Quaternion.Euler(90f, 0f, 0f), new Vector2(20f), 1f, 20f);

        int[] kept = Sift(floor, [view.Eye], new Frustum(view.ViewProjection));

        // Triangles 490 to 509 span x from 490 to 510, ten units to either side of the eye, and
        // none of them may be lost. Up to 100 of the 1000 may stay.
        Assert.Superset(floor.Indices[(490 * 3)..(510 * 3)].ToHashSet(), kept.ToHashSet());
        Assert.InRange(kept.Length / 3, 20, 100);
        Assert.Empty(Sift(floor, [s_below], null));
    }

    [Fact]
    public void Each_bone_is_judged_by_its_own_eye_and_a_triangle_that_bends_is_always_kept()
    {
        // The first triangle hangs on bone 0, whose eye is below, so it goes. The second hangs on
        // bone 1 and is seen from above. The third has a corner shared by both bones, so it stays.
        BoneWeight[] weights = [new(0), new(0), new(0), new(1), new(1), new(1), new(0), new(0), new(0, 1, 0.5f)];

        Assert.Equal([3, 4, 5, 6, 7, 8], Sift(Floor(3, weights), [s_below, s_above], null));
    }

    private static int[] Sift(Mesh mesh, Vector4[] eyes, Frustum? frustum)
    {
        var kept = new int[mesh.Indices.Length];
        // Sift returns how many indices it wrote, and the slice cuts off the unused rest.
        return kept[..new TriangleSieve(mesh).Sift(mesh.Indices, eyes, frustum, kept)];
    }

    /// <summary>A row of triangles along x that face up.</summary>
    private static Mesh Floor(int triangles, BoneWeight[]? weights = null) => new()
    {
        Positions = [.. Enumerable.Range(0, triangles).SelectMany(x => (Vector3[])[new(x, 0f, 0f), new(x, 0f, 1f), new(x + 1, 0f, 0f)])],
        Indices = [.. Enumerable.Range(0, triangles * 3)],
        BoneWeights = weights ?? [],
        Normals = [],
        Colors = [],
        Glow = [],
    };
}
