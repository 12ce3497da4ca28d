using System.Runtime.CompilerServices;

namespace Varnhold.Desktop.Rendering;

/// <summary>A mesh renderer with its box in the world and its distance ahead of the camera.</summary>
internal readonly record struct PlacedMesh(MeshRenderer Renderer, Bounds Bounds, float Depth);

/// <summary>One frame's renderers, culled and sorted into the passes that draw them.</summary>
internal sealed class DrawList
{
    /// <summary>Limbs and blend shapes reach beyond the box of the pose a mesh was modelled in.</summary>
    private const float SkinReach = 0.2f;

    private readonly ConditionalWeakTable<MeshRenderer, FirstSight> _firstSights = [];

    /// <summary>Nearest first, so that the depth test spares what is hidden; water last, as it lies under everything.</summary>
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

        Opaque.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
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
        if (view.Sees(bounds))
            (shading is Shading.Lit or Shading.Water ? Opaque : Blended).Add(placed);
    }

    private bool IsStill(MeshRenderer renderer) =>
        renderer is not SkinnedMeshRenderer
        && _firstSights.GetValue(renderer, static seen => new FirstSight(seen.Transform.Version)).Version == renderer.Transform.Version;

    private sealed record FirstSight(int Version);
}
