using System.Runtime.CompilerServices;

namespace Varnhold.Desktop.Rendering.Meshes;

/// <summary>
/// Uploads a mesh when it is first drawn, and frees it once nothing holds the mesh any more. A mesh that is only
/// out of sight for a while, as the scenery behind the hero is, stays, so walking back never uploads it again.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private readonly ConditionalWeakTable<Mesh, GpuMesh> _uploaded = [];
    private readonly List<(WeakReference<Mesh> Mesh, GpuMesh Buffers)> _all = [];
    private long _frame;

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (_uploaded.TryGetValue(mesh, out var buffers))
                return buffers;

            buffers = new GpuMesh(mesh);
            _uploaded.Add(mesh, buffers);
            _all.Add((new WeakReference<Mesh>(mesh), buffers));
            return buffers;
        }
    }

    /// <summary>Now and then frees the buffers of meshes that have been collected; only here is the context at hand.</summary>
    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;

        int kept = 0;
        for (int i = 0; i < _all.Count; i++)
        {
            if (_all[i].Mesh.TryGetTarget(out _))
                _all[kept++] = _all[i];
            else
                _all[i].Buffers.Dispose();
        }

        _all.RemoveRange(kept, _all.Count - kept);
    }

    public void Dispose()
    {
        foreach (var (_, buffers) in _all)
            buffers.Dispose();
        _all.Clear();
        _uploaded.Clear();
    }
}
