/*
 * Puts a camera with CameraConstantWidth on hosts of different screen sizes and reads its size or
 * angle after one step. The screen is set through the host's ports before Fitted builds the
 * camera, and the step lets the component adjust it.
 */
namespace Varnhold.Game.Tests.Walking;

public sealed class CameraFitTests
{
    /// <summary>
    /// The reference is 1080 by 1920. At size 10 its half width is 5.625, and at 1080 by 2400, an
    /// aspect of 0.45, the same width needs 12.5. Weight 1 keeps the height at 10, and 0.5 lands
    /// midway at 11.25.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0f, 12.5f)]
    [InlineData(1080, 1920, 0f, 10f)]
    [InlineData(1080, 2400, 1f, 10f)]
    [InlineData(1080, 2400, 0.5f, 11.25f)]
    public void An_orthographic_view_keeps_the_reference_width(int width, int height, float widthOrHeight, float expectedSize)
    {
        using var host = new HeadlessHost(adjustPorts: ports => ports with { Screen = new ScreenState(width, height) });
        var camera = Fitted(new Camera { IsOrthographic = true, OrthographicSize = 10f }, widthOrHeight);
        host.Step();

        Assert.Equal(expectedSize, camera.OrthographicSize, 0.001f);
    }

    [Theory]
    [InlineData(1080, 2400)]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void A_perspective_view_keeps_its_horizontal_angle_or_with_full_weight_its_vertical_one(int width, int height)
    {
        using var host = new HeadlessHost(adjustPorts: ports => ports with { Screen = new ScreenState(width, height) });
        var keepsWidth = Fitted(new Camera { FieldOfView = 60f }, 0f);
        var keepsHeight = Fitted(new Camera { FieldOfView = 60f }, 1f);
        host.Step();

        // Given the inverse of the aspect, the conversion runs from vertical to horizontal: 60
        // degrees upright is about 36 across at the reference.
        float horizontalAtReference = CameraConstantWidth.CalcVerticalFov(60f, 1920f / 1080f);
        Assert.Equal(horizontalAtReference, CameraConstantWidth.CalcVerticalFov(keepsWidth.FieldOfView, 1f / keepsWidth.Aspect), 0.01f);
        Assert.Equal(60f, keepsHeight.FieldOfView, 0.001f);
    }

    private static Camera Fitted(Camera camera, float widthOrHeight)
    {
        var holder = new SceneObject("Camera");
        holder.Add(camera);
        holder.Add(new CameraConstantWidth { widthOrHeight = widthOrHeight });
        World.Add(holder);
        return camera;
    }
}
