namespace Varnhold.Desktop.Rendering;

/// <summary>
/// The square of the world that the shadow map covers: the ground in view and a margin. It stays put until the view
/// leaves it and then moves by whole texels, so that shadows never crawl.
/// </summary>
internal sealed class ShadowWindow
{
    private const float LongestSight = 70f;
    private const float Margin = 3f;
    private const float SizeStep = 4f;
    private const float HalfDepth = 70f;

    private Rect _covered;
    private Quaternion _rotation;

    public CameraView View { get; private set; }

    /// <summary>The length of a side.</summary>
    public float Size => _covered.Width;

    public void Follow(in CameraView camera, Quaternion sunRotation, int texels)
    {
        var toSun = Quaternion.Conjugate(sunRotation);
        var seen = Bounds.Around(
        [
            toSun.Rotate(GroundAt(camera, -1f, -1f)), toSun.Rotate(GroundAt(camera, 1f, -1f)),
            toSun.Rotate(GroundAt(camera, -1f, 1f)), toSun.Rotate(GroundAt(camera, 1f, 1f)),
        ]);
        float size = MathF.Ceiling((MathF.Max(seen.Size.X, seen.Size.Y) + 2f * Margin) / SizeStep) * SizeStep;
        if (MathF.Abs(size - Size) <= SizeStep)
        {
            size = Size;
            if (sunRotation == _rotation && _covered.Contains(seen.Min.XY - Vector2.One) && _covered.Contains(seen.Max.XY + Vector2.One))
                return;
        }

        float texel = size / texels;
        var center = Vector3.Round(seen.Center / texel) * texel;
        _covered = new Rect(center.X - size / 2f, center.Y - size / 2f, size, size);
        _rotation = sunRotation;
        View = CameraView.Orthographic(sunRotation.Rotate(center), sunRotation, _covered.Size, -HalfDepth, HalfDepth);
    }

    private static Vector3 GroundAt(in CameraView camera, float x, float y)
    {
        var (origin, direction) = camera.RayThrough(x, y);
        float distance = direction.Y < 0f ? MathF.Min(origin.Y / -direction.Y, LongestSight) : LongestSight;
        return (origin + direction * distance).Flat;
    }
}
