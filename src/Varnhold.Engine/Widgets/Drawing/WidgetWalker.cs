/*
 * Walk starts from the active root canvases, then from the topmost rectangles of graphics with no
 * canvas around them. Visit goes down each tree depth first, passing on a look that every level
 * may change, and records the wanted components; a final sort puts them back to front. Drawing and
 * pointer searches share this path and the same list, so either search ends the life of a span
 * returned by the other.
 */
using System.Runtime.InteropServices;

namespace Varnhold.Engine.Widgets;

/// <summary>
/// Sequence is the place in visiting order, where parents come before children and earlier siblings
/// before later ones. It settles ties, which the unstable sort would otherwise leave in any order.
/// </summary>
internal readonly record struct WidgetEntry(Component Component, WidgetLook Look, int Sequence);

/// <summary>Flattens the widget trees into one list, back to front: the world's from far to near, then the overlay's.</summary>
internal sealed class WidgetWalker(WidgetSystem widgets)
{
    private readonly List<WidgetEntry> _entries = [];
    private readonly List<Transform> _looseRoots = [];
    private bool _forPointer;

    /// <summary>What there is to draw. The span holds until the next search.</summary>
    public ReadOnlySpan<WidgetEntry> FindVisible() => Walk(forPointer: false);

    /// <summary>What can stop the pointer. The span holds until the next search.</summary>
    public ReadOnlySpan<WidgetEntry> FindPointerTargets() => Walk(forPointer: true);

    /// <summary>
    /// False sorts before true, so the world precedes the overlay. Distance is negated to put far
    /// trees first: -10 comes before -4.
    /// </summary>
    private static int BackToFront(WidgetEntry a, WidgetEntry b) =>
        (a.Look.IsOverlay, a.Look.SortOrder, -a.Look.Distance, a.Sequence)
            .CompareTo((b.Look.IsOverlay, b.Look.SortOrder, -b.Look.Distance, b.Sequence));

    private ReadOnlySpan<WidgetEntry> Walk(bool forPointer)
    {
        _forPointer = forPointer;
        _entries.Clear();
        foreach (var canvas in widgets.Canvases)
        {
            if (canvas.IsActiveAndEnabled && canvas.IsRoot)
                VisitRoot(canvas.Transform, canvas.Space == CanvasSpace.Overlay);
        }

        foreach (var graphic in widgets.Graphics)
        {
            if (WidgetCanvas.Around(graphic.Transform) is null)
                VisitLoose(graphic.Transform);
        }

        _looseRoots.Clear();
        var entries = CollectionsMarshal.AsSpan(_entries);
        entries.Sort(BackToFront);
        return entries;
    }

    private void VisitLoose(Transform root)
    {
        // Climbs to the topmost rectangle so that several graphics of one tree lead to the same
        // root, which the list then lets through only once per walk.
        while (root.Parent is RectTransform parent)
            root = parent;
        if (_looseRoots.Contains(root))
            return;

        _looseRoots.Add(root);
        VisitRoot(root, isOverlay: false);
    }

    private void VisitRoot(Transform root, bool isOverlay)
    {
        // Without a main camera, trees in the world yield no entries at all. Distance is taken at
        // the root, so a whole tree sorts as one.
        if (isOverlay)
            Visit(root, new WidgetLook(true, 0f));
        else if (Camera.Main is { } camera)
            Visit(root, new WidgetLook(false, Vector3.Distance(root.Position, camera.Transform.Position)));
    }

    private void Visit(Transform node, WidgetLook look)
    {
        var components = node.SceneObject.Components;
        // The look is completed before any component is recorded, so a group or button also
        // affects graphics listed before it on the same object. Returning here leaves out the
        // object and everything below it.
        for (int i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                case WidgetCanvas { Enabled: false }:
                    return;
                case WidgetCanvas { OwnSortOrder: int order }:
                    look = look with { SortOrder = order };
                    break;
                case CanvasGroup { Enabled: true } group:
                    // A fully clear group is skipped for drawing but can still stop the pointer;
                    // one that does not block input is the reverse.
                    if (_forPointer ? !group.BlocksInput : group.Alpha == 0f)
                        return;
                    look = look with { Alpha = look.Alpha * group.Alpha };
                    break;
                case Button { Enabled: true } button:
                    look = button.Dress(look);
                    break;
            }
        }

        for (int i = 1; i < components.Count; i++)
        {
            if (components[i].Enabled && IsWanted(components[i]))
                _entries.Add(new WidgetEntry(components[i], look, _entries.Count));
        }

        // Set only after the object's own entries were recorded, so a clip area cuts its children
        // and not the graphics beside it.
        if (node.ChildCount > 0 && node.SceneObject.Get<ClipArea>() is { Enabled: true } clip)
            look = look with { Clip = clip.RectTransform };
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i).SceneObject.ActiveInHierarchy)
                Visit(node.GetChild(i), look);
        }
    }

    /// <summary>
    /// The rectangle condition applies to both pointer patterns, since the pattern's or binds
    /// tighter than &amp;&amp;.
    /// </summary>
    private bool IsWanted(Component component) => _forPointer
        ? component is Graphic { TakesInput: true } or IPointerHandler && component.Transform is RectTransform
        : component is Graphic { Alpha: > 0f } or ParticleEffect { ParticleCount: > 0 };
}
