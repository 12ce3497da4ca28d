namespace Varnhold.Desktop.Rendering.Meshes;

/// <summary>
/// Picks the triangles of a mesh that can show: in view and facing the eye. A software rasteriser shades every vertex
/// on one thread before it culls, which costs it some fifty times more than this test.
/// </summary>
internal sealed class TriangleSieve
{
    private const int PatchTriangles = 24;

    /// <summary>Stands for the bone of a triangle that bends, and so has no plane to test.</summary>
    private const int SeveralBones = -1;

    // The mesh's arrays rather than the mesh, so that holding the sieve keeps no mesh from being collected.
    private readonly int[] _indices;
    private readonly Vector3[] _positions;
    private readonly BoneWeight[] _boneWeights;
    private readonly Vector3[]? _firstShape;
    private readonly Vector4[] _planes;
    private readonly List<Patch> _patches = [];

    public TriangleSieve(Mesh mesh)
    {
        (_indices, _positions, _boneWeights) = (mesh.Indices, mesh.Positions, mesh.BoneWeights);
        _firstShape = mesh.BlendShapes is [var shape, ..] ? shape : null;
        _planes = new Vector4[mesh.Indices.Length / 3];
        for (int triangle = 0; triangle < _planes.Length; triangle++)
        {
            var corners = mesh.Indices.AsSpan(triangle * 3, 3);
            Vector3 a = mesh.Positions[corners[0]], b = mesh.Positions[corners[1]], c = mesh.Positions[corners[2]];
            var normal = Vector3.Cross(b - a, c - a);
            _planes[triangle] = new Vector4(normal, -Vector3.Dot(normal, a));

            int bone = BoneOf(corners);
            if (_patches is [.., { Count: < PatchTriangles } last] && last.Bone == bone)
                _patches[^1] = last with { Count = last.Count + 1, Bounds = Bounds.Around([a, b, c, last.Bounds.Min, last.Bounds.Max]) };
            else
                _patches.Add(new Patch(triangle, 1, bone, Bounds.Around([a, b, c])));
        }
    }

    /// <summary>
    /// The mesh's triangles with coinciding corners made one vertex. Flat shading splits corners by normal,
    /// which a shadow doesn't need.
    /// </summary>
    public int[] WeldedIndices => field ??= Weld();

    /// <summary>Copies the corners of the triangles that pass, and gives how many corners that is.</summary>
    /// <param name="indices">The mesh's indices or the welded ones.</param>
    /// <param name="eyes">The eye in the mesh's space as each bone has moved it; one for a mesh without bones.</param>
    /// <param name="frustum">The view in the mesh's space; none where bones move the patches about.</param>
    /// <param name="kept">Room for all the indices.</param>
    public int Sift(int[] indices, ReadOnlySpan<Vector4> eyes, in Frustum? frustum, Span<int> kept)
    {
        int count = 0;
        foreach (var (first, triangles, bone, bounds) in _patches)
        {
            if (frustum?.Sees(bounds) == false)
                continue;

            var eye = bone == SeveralBones ? default : eyes[Math.Min(bone, eyes.Length - 1)];
            for (int triangle = first; triangle < first + triangles; triangle++)
            {
                (kept[count], kept[count + 1], kept[count + 2]) = (indices[triangle * 3], indices[triangle * 3 + 1], indices[triangle * 3 + 2]);
                count += 3 * (Vector4.Dot(_planes[triangle], eye) >= 0f ? 1 : 0);
            }
        }

        return count;
    }

    private int[] Weld()
    {
        var firstAt = new Dictionary<(Vector3, BoneWeight, Vector3), int>();
        return Array.ConvertAll(_indices, index =>
        {
            var corner = (_positions[index], _boneWeights is [] ? default : _boneWeights[index], _firstShape is null ? default : _firstShape[index]);
            return firstAt.TryAdd(corner, index) ? index : firstAt[corner];
        });
    }

    private int BoneOf(ReadOnlySpan<int> corners)
    {
        var weights = _boneWeights;
        if (weights is [])
            return 0;

        var first = weights[corners[0]];
        return first.SecondShare == 0f && weights[corners[1]] == first && weights[corners[2]] == first ? first.First : SeveralBones;
    }

    /// <summary>A run of triangles on one bone. Meshes are built shape by shape, so neighbours in the list lie close.</summary>
    private readonly record struct Patch(int First, int Count, int Bone, Bounds Bounds);
}
