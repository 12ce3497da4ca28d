using Kavrel.Helpers;
using Varnhold.Content;

namespace Varnhold.Game.Tests.UI;

/// <summary>The usable part of the screen: the banner strip, the anchors, and the bars of the real interface inside it.</summary>
public sealed class SafeAreaTests
{
    [Theory]
    [InlineData(1080, 2340, 440f, 216)]
    [InlineData(540, 960, 0f, 0)]
    [InlineData(480, 800, 160f, 72)]
    [InlineData(480, 900, 160f, 96)]
    [InlineData(480, 720, 160f, 64)]
    [InlineData(480, 400, 160f, 32)]
    [InlineData(1080, 1792, 400f, 144)]
    [InlineData(1080, 1800, 560f, 256)]
    public void The_banner_strip_follows_the_screens_density_and_height(int width, int height, float dpi, int banner)
    {
        using var host = new HeadlessHost(new GameDefinition());
        Screen.Current.Resize(width, height);
        Screen.Current.Dpi = dpi;
        Assert.Equal(banner, SafeArea.CalculateBannerHeight());
    }

    [Fact]
    public void Anchors_follow_the_safe_rectangle_above_the_banner_and_are_worked_out_only_when_something_changed()
    {
        using var host = new HeadlessHost(new GameDefinition());
        var screen = Screen.Current;
        screen.Resize(1000, 2000);
        SafeArea.Refresh();
        Assert.Equal((Vector2.Zero, Vector2.One), (SafeArea.AnchorMin, SafeArea.AnchorMax));

        // A notch at the top and a density that reserves 96 × 2 pixels for the banner.
        screen.Dpi = 320f;
        screen.SafeArea = new Rect(0f, 0f, 1000f, 1900f);
        SafeArea.Refresh();
        Assert.Equal(new Vector2(0f, 0.096f), SafeArea.AnchorMin);
        Assert.Equal(new Vector2(1f, 0.95f), SafeArea.AnchorMax);

        screen.Dpi = 0f;
        SafeArea.Refresh();
        Assert.Equal(0.096f, SafeArea.AnchorMin.Y);

        // Off the screen to the left: the anchors stay, but the rectangle is recorded and not looked at again.
        screen.SafeArea = new Rect(-10f, 0f, 1000f, 1900f);
        SafeArea.Refresh();
        Assert.Equal(new Vector2(0f, 0.096f), SafeArea.AnchorMin);
        Assert.Equal(new Rect(-10f, 0f, 1000f, 1900f), SafeArea.LastSafeArea);
    }

    [Fact]
    public void A_notch_reported_at_launch_pushes_the_top_bars_below_it()
    {
        using var host = new HeadlessHost(GameContent.Create(), adjustPorts: ports =>
        {
            ports.Screen.SafeArea = new Rect(0f, 0f, 540f, 900f);
            return ports;
        });
        host.Run(1f);
        var health = World.Find<Varnhold.UI.PlayerHealthUI>()!;
        var bar = Ui.ScreenRectOf((RectTransform)health.bar);
        Assert.True(bar.Max.Y <= 900f, $"the health bar reaches {bar.Max.Y}");
        Assert.True(bar.Max.Y > 700f);
    }
}
