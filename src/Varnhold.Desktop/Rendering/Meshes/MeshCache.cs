namespace Varnhold.Desktop.Rendering.Meshes;

/// <summary>Uploads a mesh when it is first drawn, and frees it once it has gone undrawn for a while.</summary>
internal sealed class MeshCache : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<Mesh, Entry> _entries = [];
    private long _frame;

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!_entries.TryGetValue(mesh, out var entry))
                _entries[mesh] = entry = new Entry(new GpuMesh(mesh));
            entry.LastUse = _frame;
            return entry.Buffers;
        }
    }

    public void EndFrame()
    {
        if (++_frame % 60 != 0)
            return;

        foreach (var (mesh, entry) in _entries)
        {
            if (_frame - entry.LastUse > FramesKept && _entries.Remove(mesh))
                entry.Buffers.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Buffers.Dispose();
    }

    private sealed record Entry(GpuMesh Buffers)
    {
        public long LastUse { get; set; }
    }
}
