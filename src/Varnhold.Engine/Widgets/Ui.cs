namespace Varnhold.Engine.Widgets;

/// <summary>Questions about where widgets are on the screen.</summary>
public static class Ui
{
    /// <summary>The frontmost object that takes the pointer at a screen point, or none.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        var targets = WidgetSystem.Current.Walker.FindPointerTargets();
        SceneObject? surface = null;
        for (int i = targets.Length - 1; i >= 0; i--)
        {
            var (target, look) = (targets[i].Component, targets[i].Look);
            if ((surface is not null && look.IsOverlay)
                || !Covers((RectTransform)target.Transform, look.IsOverlay, screenPoint)
                || (look.Clip is not null && !Covers(look.Clip, look.IsOverlay, screenPoint)))
            {
                continue;
            }

            if (surface is not null || !look.IsOverlay || !YieldsToWorld(target.SceneObject))
                return target.SceneObject;
            surface = target.SceneObject;
        }

        return surface;
    }

    private static bool YieldsToWorld(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            if (component is Widget { YieldsToWorld: true })
                return true;
        }

        return false;
    }

    /// <summary>The screen pixels that a rectangle spans, in either space; empty when it is behind the camera.</summary>
    public static Rect ScreenRectOf(RectTransform transform)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        if (!TryProject(transform, IsInOverlay(transform), corners))
            return default;

        return Rect.Between(
            Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3])),
            Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3])));
    }

    /// <summary>Whether an object lies under an overlay canvas, where world positions are screen pixels.</summary>
    public static bool IsInOverlay(Transform transform) => WidgetCanvas.Around(transform)?.Space == CanvasSpace.Overlay;

    private static bool Covers(RectTransform transform, bool isOverlay, Vector2 point)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        if (!TryProject(transform, isOverlay, corners))
            return false;

        // Inside a convex outline a point lies on the same side of every edge; a collapsed outline has no side.
        bool left = false, right = false;
        for (int i = 0; i < 4; i++)
        {
            float side = Vector2.Cross(corners[(i + 1) % 4] - corners[i], point - corners[i]);
            left |= side > 0f;
            right |= side < 0f;
        }

        return left != right;
    }

    private static bool TryProject(RectTransform transform, bool isOverlay, Span<Vector2> corners)
    {
        var rect = transform.Rect;
        ReadOnlySpan<Vector2> local = [rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)];
        for (int i = 0; i < 4; i++)
        {
            var point = transform.ToWorldPoint(new Vector3(local[i], 0f));
            if (!isOverlay)
            {
                point = Camera.Main?.WorldToScreenPoint(point) ?? default;
                if (point.Z <= 0f)
                    return false;
            }

            corners[i] = point.XY;
        }

        return true;
    }
}
