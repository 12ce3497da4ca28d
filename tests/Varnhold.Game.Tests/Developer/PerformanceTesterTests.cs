/*
 * Checks the performance panel: sliders that scale the resolution and DPI, and switches for the
 * sky, shadows, post processing and single effects. The constructor enters the tools and opens the
 * panel, and the tests then work its widgets and read the effect from the screen, the light, the
 * volume or the render settings. Widgets are found by name and captions by their order under the
 * panel's two containers. Lights and volumes bring their own switches through marker components
 * and take them away when they go.
 */
using Kavrel.DeveloperUtilities;
using Varnhold.Content.World;

namespace Varnhold.Game.Tests.Developer;

public sealed class PerformanceTesterTests : IDisposable
{
    private readonly DeveloperStage _stage = new();

    public PerformanceTesterTests()
    {
        _stage.EnterTools();
        _stage.Game.Click(Tester.toggleConsole);
    }

    public void Dispose() => _stage.Dispose();

    private PerfomanceTester Tester => _stage.Tester;

    private static Light Sun => World.FindAll<PerfomanceDirectionalLight>().Single()._directionalLight!;

    private static PostVolume Volume => World.FindAll<PerfomancePPVolume>().Single()._volume!;

    [Fact]
    public void The_general_widgets_come_in_the_order_they_were_made_and_each_effect_has_a_row_of_its_own()
    {
        Assert.Equal(["Resolution: 1.0", "DPI: 1.0", "Skybox", "Shadows", "Post Processing"], Captions(Tester.holder));
        // The first two active children of this container are not effect rows, so they are
        // skipped.
        Assert.Equal(["Bloom", "Vignette", "Color Grade"], Captions(Tester.content!).Skip(2));
    }

    [Fact]
    public void The_factors_apply_to_the_size_at_the_start_and_show_with_one_decimal()
    {
        Slider("Resolution").Value = 0.5f;
        Assert.Equal((270, 480), Screen.Current.Resolution);
        Assert.Equal("Resolution: 0.5", Caption(Slider("Resolution")));

        // The screen is resized to show that the factor still applies to the starting 540 × 960:
        // 0.8 gives 432 × 768, where the new size would give 864 × 1536.
        Screen.Current.Resize(1080, 1920);
        Slider("Resolution").Value = 0.8f;
        Assert.Equal((432, 768), Screen.Current.Resolution);

        Slider("DPI").Value = 0.6f;
        Assert.Equal((0.6f, "DPI: 0.6"), (Screen.Current.DpiScale, Caption(Slider("DPI"))));
    }

    [Fact]
    public void A_switch_reads_the_live_state_at_each_press_and_is_coloured_by_the_state_it_set()
    {
        // The mode is changed on the light itself, without the switch. The first press must read
        // it as on and set None; the second sets Soft, so the earlier Hard is not brought back.
        Sun.Shadows = ShadowMode.Hard;
        var shadows = Switch("Shadows");
        Assert.Equal(Green, shadows.button.Image.Color);

        shadows.OnButtonClicked();
        Assert.Equal((ShadowMode.None, Red), (Sun.Shadows, shadows.button.Image.Color));
        _stage.Game.Click(shadows.button);
        Assert.Equal((ShadowMode.Soft, Green), (Sun.Shadows, shadows.button.Image.Color));

        Switch("Post Processing").OnButtonClicked();
        Assert.Null(RenderScene.Current.Volume);
        Switch("Vignette").OnButtonClicked();
        // The effect's switch changes only its own entry in the volume, and it works even while
        // the volume as a whole is switched off.
        Assert.Equal([true, false, true], Volume.Effects.Select(effect => effect.Active));
    }

    [Fact]
    public void Reopening_with_the_sky_off_keeps_the_sky_to_bring_back()
    {
        var skybox = Switch("Skybox");
        skybox.OnButtonClicked();
        Assert.Null(RenderSettings.Current.Skybox);

        // The panel is closed and opened while the sky is null. Taking the current sky as the one
        // to restore at that moment would leave nothing to bring back.
        _stage.Game.Click(Tester.toggleConsole);
        _stage.Game.Click(Tester.toggleConsole);
        skybox.OnButtonClicked();

        Assert.Same(LevelLooks.Meadow.Sky, RenderSettings.Current.Skybox);
        Assert.Equal(Green, skybox.button.Image.Color);
    }

    [Fact]
    public void A_level_light_and_volume_add_switches_that_leave_with_the_level()
    {
        var level = new SceneObject("Level Look");
        var light = level.AddChild("Lamp").Add(new Light());
        light.SceneObject.Add(new PerfomanceDirectionalLight { _directionalLight = light });
        // The two effects test two rules: the "(Clone)" ending is dropped from the caption, and an
        // effect that starts inactive gets no row.
        var volume = level.AddChild("Grade").Add(new PostVolume { Effects = [new Bloom { Name = "Bloom(Clone)" }, new Vignette { Active = false }] });
        volume.SceneObject.Add(new PerfomancePPVolume { _volume = volume });
        World.Add(level);
        _stage.Host.Step();

        // The five general widgets come first, so what follows them belongs to the added light and
        // volume.
        Assert.Equal(["Shadows", "Post Processing"], Captions(Tester.holder).Skip(5));
        Assert.Equal(["Bloom", "Vignette", "Color Grade", "Bloom"], Captions(Tester.content!).Skip(2));
        // Both shadow switches have the same name, so the index picks the later one, made for the
        // level's lamp.
        var levelShadows = Switch("Shadows", index: 1);

        _stage.Game.RestartAtPlayerLevel(1);
        Assert.True(levelShadows.IsDestroyed);
        Assert.Equal(5, Captions(Tester.holder).Count());
        // Two leading children and three effect rows remain, so the level's own Bloom row is gone.
        Assert.Equal(5, Captions(Tester.content!).Count());
    }

    private static Color Green => new(0f, 1f, 0f, 1f);

    private static Color Red => new(1f, 0f, 0f, 1f);

    private static Slider Slider(string name) => World.FindAll<Slider>().Single(slider => slider.Name == name);

    /// <summary>
    /// The label is not inside the slider but elsewhere under the same parent, so the search starts
    /// one level up.
    /// </summary>
    private static string Caption(Slider slider) => slider.Transform.Parent!.SceneObject.GetInChildren<Label>()!.Text;

    /// <summary>
    /// Destroyed buttons are filtered out so that the index counts only live switches of that name.
    /// </summary>
    private PerfomanceTesterButton Switch(string name, int index = 0) =>
        World.FindAll<PerfomanceTesterButton>().Where(button => button.Name == name && !button.IsDestroyed).ElementAt(index);

    /// <summary>The first caption of each active child, in order.</summary>
    private static IEnumerable<string> Captions(Transform parent) =>
        parent.Children.Where(child => child.SceneObject.ActiveSelf).Select(child => child.SceneObject.GetInChildren<Label>()!.Text);
}
