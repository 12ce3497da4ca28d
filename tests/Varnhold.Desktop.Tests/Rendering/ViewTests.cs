/*
 * Checks the views that the renderer derives from a camera: where points land on screen, which
 * boxes are culled, how the shadow window follows and how the picture sits in a window. The camera
 * is placed in the world by the constructor, after the host field has been set.
 */
using Varnhold.Desktop.Rendering;

namespace Varnhold.Desktop.Tests.Rendering;

public sealed class ViewTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Camera _camera = new() { FieldOfView = 50f, OrthographicSize = 14f };

    public ViewTests() => PlayCamera.Place(_camera);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_where_the_game_believes_it_is_on_screen(bool orthographic)
    {
        _camera.IsOrthographic = orthographic;
        var point = new Vector3(4f, 1f, 7f);

        var clip = Vector4.Transform(point, CameraView.Of(_camera).ViewProjection);
        // Dividing by W gives -1 to 1 on each axis, which is then brought to 0 to 1 and scaled to
        // pixels, so 0 lands in the middle of the screen.
        var drawn = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2f * Screen.Size;

        Assert.InRange(Vector2.Distance(_camera.WorldToScreenPoint(point).XY, drawn), 0f, 0.05f);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, true)]
    [InlineData(8f, 0f, 1f, true)]
    [InlineData(0f, 0f, 500f, true)]
    [InlineData(12f, 0f, 1f, false)]
    [InlineData(0f, -16f, 1f, false)]
    [InlineData(0f, 35f, 1f, false)]
    public void Only_boxes_wholly_out_of_view_are_culled(float x, float z, float half, bool seen)
    {
        var center = new Vector3(x, 0f, z);

        Assert.Equal(seen, CameraView.Of(_camera).Sees(new Bounds(center - new Vector3(half), center + new Vector3(half))));
    }

    [Fact]
    public void The_shadow_window_always_covers_the_ground_in_view_but_seldom_moves()
    {
        var window = new ShadowWindow();
        var places = new HashSet<Matrix4x4>();
        for (int frame = 0; frame < 600; frame++)
        {
            // Over the 600 frames the camera travels 30 along x and 60 along z.
            _camera.Transform.Position += new Vector3(0.05f, 0f, 0.1f);
            var view = CameraView.Of(_camera);
            window.Follow(view, Quaternion.Euler(50f, 40f, 0f), 1024);
            places.Add(window.View.ViewProjection);

            foreach (var (x, y) in ((float, float)[])[(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)])
            {
                var (origin, direction) = view.RayThrough(x, y);
                // Follows the ray to height zero. From a height of 23 with a direction Y of -0.5
                // it goes 46 lengths along. This needs a ray that is not level.
                var corner = origin - direction * (origin.Y / direction.Y);
                Assert.True(window.View.Sees(new Bounds(corner, corner)));
            }
        }

        // At least two places show that the window follows at all, and at most 40 in 600 frames
        // that it mostly stays put.
        Assert.InRange(places.Count, 2, 40);
    }

    [Theory]
    [InlineData(540, 960, 0, 540, 960)]
    [InlineData(700, 960, 0, 700, 960)]
    [InlineData(300, 1500, 0, 300, 1500)]
    [InlineData(1920, 960, 690, 540, 960)]
    [InlineData(0, 0, 0, 1, 1)]
    public void Only_a_much_wider_window_gets_side_bars(int windowWidth, int windowHeight, int left, int width, int height) =>
        Assert.Equal(new Surface(left, width, height), Surface.Within(windowWidth, windowHeight));
}
