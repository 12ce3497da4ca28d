/*
 * Checks the console button that hides and shows the game's interface through marker components on
 * canvases, objects and graphics. The constructor enters the tools and opens the console, so a
 * test can press the button at once. The properties look their targets up in the world on each
 * read, which lets the same assertions follow the interface from one level to the next. The hidden
 * state belongs to the console and outlasts a level change, while the targets come and go with
 * their level.
 */
using Kavrel.DeveloperUtilities;

namespace Varnhold.Game.Tests.Developer;

public sealed class HideInterfaceTests : IDisposable
{
    private readonly DeveloperStage _stage = new();

    public HideInterfaceTests()
    {
        _stage.EnterTools();
        _stage.Game.Click(Console.toggleConsole);
    }

    public void Dispose() => _stage.Dispose();

    private QAConsole Console => _stage.Console;

    /// <summary>
    /// Single makes the lookup fail if the name is missing or occurs twice, so a stale target
    /// beside a new one would be noticed.
    /// </summary>
    private static WidgetCanvas Bars => World.FindAll<QAHideCanvasContent>().Single(target => target.Name == "Safe Area").canvas!;

    private static WidgetCanvas Backpack => World.FindAll<QAHideCanvasContent>().Single(target => target.Name == "Loot Interface").canvas!;

    private static SceneObject Gear => World.FindAll<QAHideObjectContent>().Single(target => target.Name == "Gear").SceneObject;

    private static SceneObject Stick => World.FindAll<QAHideObjectContent>().Single(target => target.Name == "Stick").SceneObject;

    private static Graphic HintPath => World.FindAll<QAHideGraphicElementContent>().Single(target => target.Name == "Path").maskableGraphic!;

    [Fact]
    public void One_press_hides_every_target_and_the_next_shows_them_again()
    {
        _stage.Game.Click(Console.toggleMenuUIButton);
        Assert.Equal(("Show UI", false), (Console.toggleMenuUIText.Text, Console.showUI));
        // The three kinds are hidden differently: a canvas is disabled, an object is deactivated
        // and a graphic has its alpha set to zero.
        Assert.Equal((false, false, false, false, 0f), (Bars.Enabled, Backpack.Enabled, Gear.ActiveSelf, Stick.ActiveSelf, HintPath.Alpha));

        _stage.Game.Click(Console.toggleMenuUIButton);
        Assert.Equal(("Hide UI", true), (Console.toggleMenuUIText.Text, Console.showUI));
        // The path returns to 0.7 and not to full opacity, because its starting alpha is what is
        // restored.
        Assert.Equal((true, true, true, true, 0.7f), (Bars.Enabled, Backpack.Enabled, Gear.ActiveSelf, Stick.ActiveSelf, HintPath.Alpha));
    }

    [Fact]
    public void A_graphic_gets_back_the_alpha_it_was_created_with_so_one_created_clear_stays_clear()
    {
        var half = Graphic(0.5f);
        // A graphic that starts at zero tells restoring the old alpha apart from simply making
        // everything visible.
        var clear = Graphic(0f);

        _stage.Game.Click(Console.toggleMenuUIButton);
        Assert.Equal((0f, 0f), (half.Alpha, clear.Alpha));

        _stage.Game.Click(Console.toggleMenuUIButton);
        Assert.Equal((0.5f, 0f), (half.Alpha, clear.Alpha));
    }

    [Fact]
    public void A_level_takes_its_targets_with_it_and_the_next_one_brings_its_own()
    {
        var left = Graphic(1f);
        _stage.Game.RestartAtPlayerLevel(1);

        _stage.Game.Click(Console.toggleMenuUIButton);
        // The reference is kept from before the restart. Its alpha is still 1 after the press, so
        // the old level's target is no longer reached.
        Assert.Equal(1f, left.Alpha);
        Assert.Equal((false, false), (Bars.Enabled, Backpack.Enabled));
    }

    [Fact]
    public void A_level_loaded_while_the_interface_is_hidden_brings_its_targets_hidden_and_the_next_press_shows_all()
    {
        _stage.Game.Click(Console.toggleMenuUIButton);
        _stage.Type(Console.levelInputField, "2");
        _stage.Game.Click(Console.loadLevelButton);
        // The scene's name alone is not enough, since the curtain may still cover the new level
        // when the name changes.
        _stage.Host.RunUntil(() => World.ActiveScene.Name == "Level 2" && !_stage.Game.Curtain.Shown);

        Assert.Equal(("Show UI", false), (Console.toggleMenuUIText.Text, Console.showUI));
        Assert.Equal((false, false, false, false), (Bars.Enabled, Backpack.Enabled, Gear.ActiveSelf, Stick.ActiveSelf));

        // Loading a level by number closed the console, so it has to be opened again before its
        // button can be pressed.
        _stage.Game.Click(Console.toggleConsole);
        _stage.Game.Click(Console.toggleMenuUIButton);
        Assert.Equal(("Hide UI", true), (Console.toggleMenuUIText.Text, Console.showUI));
        Assert.Equal((true, true, true, true), (Bars.Enabled, Backpack.Enabled, Gear.ActiveSelf, Stick.ActiveSelf));
    }

    /// <summary>A level's image with a hide-UI target, started.</summary>
    private Image Graphic(float alpha)
    {
        var box = new SceneObject("Marker", new RectTransform { SizeDelta = new Vector2(10f) });
        var image = box.Add(new Image { Color = Color.White.WithAlpha(alpha) });
        box.Add(new QAHideGraphicElementContent()).Validate();
        // Placing the marker under the backpack's canvas ties it to the level, so it leaves when
        // the level does.
        World.Add(box, Backpack.Transform);
        // The target has to start before the interface is toggled, and that takes a frame.
        _stage.Host.Step();
        return image;
    }
}
