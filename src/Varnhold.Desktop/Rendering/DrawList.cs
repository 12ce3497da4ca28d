using System.Runtime.CompilerServices;

namespace Varnhold.Desktop.Rendering;

/// <summary>A mesh renderer with its box in the world and its distance ahead of the camera.</summary>
internal readonly record struct PlacedMesh(MeshRenderer Renderer, Bounds Bounds, float Depth);

/// <summary>One frame's renderers, culled and sorted into the passes that draw them.</summary>
internal sealed class DrawList
{
    /// <summary>Limbs and blend shapes reach beyond the box of the pose a mesh was modelled in.</summary>
    private const float SkinReach = 0.2f;

    /// <summary>The least share of its footprint that a broad mesh's upward faces cover for it to count as ground.</summary>
    private const float FloorCover = 0.5f;

    /// <summary>In square units of the world: what stands on the ground is smaller than this.</summary>
    private const float FloorFootprint = 100f;

    private readonly ConditionalWeakTable<MeshRenderer, FirstSight> _firstSights = [];
    private readonly ConditionalWeakTable<Mesh, StrongBox<bool>> _floors = [];
    private readonly List<PlacedMesh> _underfoot = [];

    /// <summary>
    /// What stands in the world, nearest first, so that the depth test spares what it hides; then the ground, which
    /// lies under all of it and covers most of the picture; water last, as it lies under the ground.
    /// </summary>
    public List<PlacedMesh> Opaque { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<PlacedMesh> Blended { get; } = [];

    /// <summary>Shadow casters that have never moved, in view or not.</summary>
    public List<PlacedMesh> StillCasters { get; } = [];

    public List<PlacedMesh> MovingCasters { get; } = [];

    /// <summary>Beams and particles.</summary>
    public List<Renderer> Effects { get; } = [];

    public void Collect(IReadOnlyList<Renderer> renderers, in CameraView view)
    {
        Opaque.Clear();
        Blended.Clear();
        StillCasters.Clear();
        MovingCasters.Clear();
        Effects.Clear();

        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is MeshRenderer mesh)
                Add(mesh, view);
            else
                Effects.Add(renderers[i]);
        }

        Opaque.Sort(ByDepth);
        _underfoot.Sort(ByDepth);
        Opaque.AddRange(_underfoot);
        _underfoot.Clear();
        Blended.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    private void Add(MeshRenderer renderer, in CameraView view)
    {
        float dissolve = renderer.GetFloat(Material.DissolveValue);
        var shading = renderer.Material.Shading;
        if (dissolve >= 1f)
            return;

        var bounds = renderer.Mesh.Bounds.Transformed(renderer.Transform.WorldMatrix);
        if (renderer is SkinnedMeshRenderer)
        {
            var reach = new Vector3(bounds.Size.Length() * SkinReach);
            bounds = new Bounds(bounds.Min - reach, bounds.Max + reach);
        }

        var placed = new PlacedMesh(renderer, bounds, shading == Shading.Water ? float.MaxValue : view.DepthOf(bounds.Center));
        if (shading == Shading.Lit && renderer.CastsShadows)
            (dissolve <= 0f && IsStill(renderer) ? StillCasters : MovingCasters).Add(placed);
        if (!view.Sees(bounds))
            return;
        if (shading == Shading.Lit)
            (IsFloor(renderer.Mesh) ? _underfoot : Opaque).Add(placed);
        else
            (shading == Shading.Water ? _underfoot : Blended).Add(placed);
    }

    private static int ByDepth(PlacedMesh a, PlacedMesh b) => a.Depth.CompareTo(b.Depth);

    /// <summary>Whether a mesh is broad and its upward faces cover most of the ground it spans, as a floor's do.</summary>
    private bool IsFloor(Mesh mesh) => _floors.GetValue(mesh, static mesh =>
    {
        var size = mesh.Bounds.Size;
        float footprint = size.X * size.Z;
        if (footprint < FloorFootprint)
            return new StrongBox<bool>(false);

        float covered = 0f;
        var (positions, normals, indices) = (mesh.Positions, mesh.Normals, mesh.Indices);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            if (normals[a].Y + normals[b].Y + normals[c].Y > 1.5f)
            {
                Vector3 ab = positions[b] - positions[a], ac = positions[c] - positions[a];
                covered += MathF.Abs(ab.X * ac.Z - ab.Z * ac.X) / 2f;
            }
        }

        return new StrongBox<bool>(covered >= footprint * FloorCover);
    }).Value;

    private bool IsStill(MeshRenderer renderer) =>
        renderer is not SkinnedMeshRenderer
        && _firstSights.GetValue(renderer, static seen => new FirstSight(seen.Transform.Version)).Version == renderer.Transform.Version;

    private sealed record FirstSight(int Version);
}
