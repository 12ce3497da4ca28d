using System.Runtime.InteropServices;

namespace Varnhold.Engine.Widgets;

/// <summary>The running host's interface as projected, clipped quads, back to front. It reuses its storage.</summary>
public sealed class WidgetDrawList
{
    private readonly List<WidgetQuad> _quads = [];
    private readonly WidgetPainter _painter;

    /// <param name="boundsOf">The ems around the pen that a letter's picture covers, its widest outline included.</param>
    public WidgetDrawList(Func<char, Rect> boundsOf) => _painter = new WidgetPainter(_quads, boundsOf);

    /// <summary>The quads of the frame as it stands. The span holds until the next call.</summary>
    public ReadOnlySpan<WidgetQuad> Build()
    {
        _quads.Clear();
        foreach (ref readonly var entry in WidgetSystem.Current.Walker.FindVisible())
        {
            if (entry.Component is Graphic graphic && _painter.Begin(graphic.RectTransform, entry.Look))
                graphic.Paint(_painter);
            else if (entry.Component is ParticleEffect effect && entry.Look.IsOverlay)
                OverlayParticles.Paint(effect, entry.Look.Alpha, _quads);
        }

        return CollectionsMarshal.AsSpan(_quads);
    }
}
