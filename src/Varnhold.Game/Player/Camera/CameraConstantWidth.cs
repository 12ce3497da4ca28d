/// <summary>
/// Keeps the view as wide as on the reference portrait screen, whatever the screen's shape; with
/// <see cref="widthOrHeight"/> towards 1 it keeps the authored height instead.
/// </summary>
internal sealed class CameraConstantWidth : Component
{
    internal Vector2 defaultResolution = new(1080f, 1920f);
    internal float widthOrHeight;

    private Camera cam = null!;
    private float initialSize;
    private float targetAspect;
    private float initialFov;
    private float horizontalFov = 120f;

    /// <summary>
    /// Divides the tangent of the half angle by width over height: 90 degrees at an aspect of 2
    /// gives 2 * atan(0.5), about 53.1 degrees.
    /// </summary>
    public static float CalcVerticalFov(float hFovInDeg, float aspectRatio) =>
        2f * MathF.Atan(MathF.Tan(hFovInDeg * Scalar.DegreesToRadians / 2f) / aspectRatio) * Scalar.RadiansToDegrees;

    protected override void OnCreate() => cam = SceneObject.Require<Camera>();

    protected override void OnStart()
    {
        // The authored size and angle are read before the first Fit overwrites them; each fit
        // starts from these values, so repeated fits do not add up.
        initialSize = cam.OrthographicSize;
        targetAspect = defaultResolution.X / defaultResolution.Y;
        initialFov = cam.FieldOfView;
        // The inverse aspect turns the formula round, from vertical to horizontal: at 1080 by 1920
        // the half angle's tangent is multiplied by 0.5625.
        horizontalFov = CalcVerticalFov(initialFov, 1f / targetAspect);
        Fit();
    }

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        float share = Math.Clamp(widthOrHeight, 0f, 1f);
        if (cam.IsOrthographic)
        {
            // At an aspect of 0.45 the size grows by 0.5625 / 0.45 = 1.25, which keeps size times
            // aspect, the half width, constant.
            float constantWidthSize = initialSize * (targetAspect / cam.Aspect);
            cam.OrthographicSize = Scalar.Lerp(constantWidthSize, initialSize, share);
        }
        else
        {
            float constantWidthFov = CalcVerticalFov(horizontalFov, cam.Aspect);
            cam.FieldOfView = Scalar.Lerp(constantWidthFov, initialFov, share);
        }
    }
}
