namespace Varnhold.Engine.Rendering;

/// <summary>Everything in the world that is to be drawn. The simulation keeps it current; a window only reads it.</summary>
public sealed class RenderScene
{
    private readonly List<Renderer> _renderers = [];

    public static RenderScene Current => GameHost.Current.RenderScene;

    public RenderSettings Settings { get; } = new();

    /// <summary>The enabled renderers, in no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => _renderers;

    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    public Light? Sun => Lights.Count > 0 ? Lights[^1] : null;

    public PostVolume? Volume => Volumes.Count > 0 ? Volumes[^1] : null;

    internal List<Camera> Cameras { get; } = [];

    internal List<Light> Lights { get; } = [];

    internal List<PostVolume> Volumes { get; } = [];

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        last.Slot = renderer.Slot;
        _renderers[renderer.Slot] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }
}
