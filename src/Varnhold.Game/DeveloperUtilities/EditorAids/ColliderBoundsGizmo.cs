/// <summary>Outlines a collider's bounds in cyan for a level designer's view; the running game draws nothing of it.</summary>
internal sealed class ColliderBoundsGizmo : Component
{
    private static readonly Color s_outline = new(0f, 1f, 1f, 1f);

    internal Collider? objCollider;
    internal bool isGet;

    /// <summary>Draws the outline with whatever draws a designer's overlays.</summary>
    public void DrawGizmos(IGizmoPainter painter)
    {
        if (!objCollider.Exists())
            return;

        var bounds = objCollider.Bounds;
        painter.Color = s_outline;
        painter.DrawWireCube((bounds.Min + bounds.Max) / 2f, bounds.Max - bounds.Min);
    }

    /// <summary>Looks the collider up once; after that a stored reference stands, even if the object's collider changes.</summary>
    protected override void OnValidate()
    {
        if (isGet)
            return;

        objCollider = SceneObject.Get<Collider>();
        isGet = true;
    }
}
