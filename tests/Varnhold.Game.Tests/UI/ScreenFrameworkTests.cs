/*
 * Drives two bare screen types, one that only fades and one that pops its elements in, and samples
 * their alpha, scale, shown state and events at chosen moments. Screen and Animated build the
 * scene objects with a CanvasGroup and a content child. The host must step once before a test
 * calls Show or Hide, so that the start-up hide is already done; Animated takes that step itself,
 * while users of Screen take their own. After that, Run moves the fades and pops along.
 */
using Kavrel.UI;

namespace Varnhold.Game.Tests.UI;

public sealed class ScreenFrameworkTests : IDisposable
{
    private readonly InterfaceStage _stage = new();
    /// <summary>
    /// Both counters are raised by the handlers that Screen attaches, for all the screens a test
    /// builds together. xUnit makes a new instance of the class for each test, so they start at
    /// zero.
    /// </summary>
    private int _shown;
    private int _hidden;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_fading_screen_starts_clear_and_hidden_only_when_asked()
    {
        var host = _stage.Host;
        var visible = Screen(hideOnInit: false);
        var hidden = Screen(hideOnInit: true);
        host.Step();

        Assert.Equal((true, 0f), (visible.IsShown, Group(visible).Alpha));
        // The shared count of 1 belongs to this screen alone, so the one left showing announced no
        // hide although its alpha is 0 too.
        Assert.Equal((false, 0f, 1), (hidden.IsShown, Group(hidden).Alpha, _hidden));
        Assert.False(_stage.Menu.winUI.IsShown);
        Assert.False(_stage.Menu.loseUI.IsShown);
    }

    [Fact]
    public void A_hide_is_announced_after_the_fade_and_an_instant_one_at_once()
    {
        var screen = Screen(hideOnInit: true);
        _stage.Host.Step();
        screen.Show();
        _stage.Host.Run(0.6f);
        Assert.Equal((1, 1f), (_shown, Group(screen).Alpha));

        screen.Hide();
        _stage.Host.Run(0.45f);
        // The 1 is still the hide at start-up. At 0.45 s the fade is running, and by 0.55 s it has
        // ended and brought the second announcement.
        Assert.Equal((true, 1), (screen.IsShown, _hidden));
        _stage.Host.Run(0.1f);
        Assert.Equal((false, 2, 0f), (screen.IsShown, _hidden, Group(screen).Alpha));

        screen.Show();
        screen.HideInstant();
        Assert.Equal((false, 3), (screen.IsShown, _hidden));
    }

    [Fact]
    public void A_show_during_the_fade_out_keeps_the_screen()
    {
        var screen = Screen(hideOnInit: true);
        _stage.Host.Step();
        screen.Show();
        _stage.Host.Run(0.6f);
        screen.Hide();
        _stage.Host.Run(0.2f);
        screen.Show();
        // A second outlasts the abandoned fade-out, so if its ending were still pending it would
        // have hidden the screen and raised the count to 2.
        _stage.Host.Run(1f);

        Assert.Equal((true, 1f, 1), (screen.IsShown, Group(screen).Alpha, _hidden));
    }

    [Fact]
    public void Elements_pop_in_turn_in_real_time_while_their_tweens_keep_game_time()
    {
        var (screen, elements) = Animated(3);
        screen.Show();
        Assert.All(elements, element => Assert.Equal(Vector3.Zero, element.LocalScale));

        Time.Scale = 0f;
        _stage.Host.Run(0.45f);
        // The pops fall due about 0.2, 0.4 and 0.6 s after Show, so at 0.45 s two have begun. With
        // game time stopped their tweens stay at the start value of 0.25.
        Assert.Equal([0.25f, 0.25f, 0f], elements.Select(element => element.LocalScale.X));
        Assert.Equal(0f, Group(screen).Alpha);

        Time.Scale = 1f;
        _stage.Host.Run(1f);
        Assert.All(elements, element => Assert.Equal(1f, element.LocalScale.X, 3));
        Assert.Equal(1f, Group(screen).Alpha);
    }

    [Fact]
    public void A_hide_during_the_popping_stops_the_started_elements_but_not_those_still_due()
    {
        var (screen, elements) = Animated(3);
        screen.Show();
        _stage.Host.Run(0.3f);
        screen.HideInstant();
        Assert.All(elements, element => Assert.Equal(Vector3.Zero, element.LocalScale));

        _stage.Host.Run(1f);
        // Only the first pop had begun at 0.3 s, so the hide stops that one at zero. The other
        // two, due at about 0.4 and 0.6 s, still grow to full size on the hidden screen.
        Assert.Equal([0f, 1f, 1f], elements.Select(element => MathF.Round(element.LocalScale.X, 3)));

        screen.Show();
        Assert.All(elements, element => Assert.Equal(Vector3.Zero, element.LocalScale));
    }

    [Fact]
    public void Without_elements_an_animated_screen_just_fades()
    {
        var (screen, _) = Animated(0);
        screen.Show();
        _stage.Host.Run(0.25f);
        Assert.InRange(Group(screen).Alpha, 0.5f, 0.95f);
        _stage.Host.Run(0.3f);
        Assert.Equal((true, 1f), (screen.IsShown, Group(screen).Alpha));
    }

    private static CanvasGroup Group(Component screen) => screen.SceneObject.Require<CanvasGroup>();

    private Fading Screen(bool hideOnInit)
    {
        var screen = World.Add(new SceneObject("Screen"));
        screen.Add(new CanvasGroup());
        var fading = screen.Add(new Fading { hideOnInit = hideOnInit, content = screen.AddChild("Content") });
        // Attached before the host's next step, so a hide during start-up is counted as well.
        fading.OnShow += () => _shown++;
        fading.OnHide += () => _hidden++;
        return fading;
    }

    /// <summary>Elements that are easy to read: a linear scale from a quarter to 1, each 0.2 s after the last.</summary>
    private (Popping Screen, Transform[] Elements) Animated(int count)
    {
        var screen = World.Add(new SceneObject("Screen"));
        screen.Add(new CanvasGroup());
        var content = screen.AddChild("Content");
        Transform[] elements = [.. Enumerable.Range(0, count).Select(i => content.AddChild($"Element {i}").Transform)];
        var popping = screen.Add(new Popping
        {
            hideOnInit = true,
            content = content,
            panels = [.. elements.Select(element => new UIElementAppearData { elementTransform = element, startValue = 0.25f, appearElementEase = Ease.Linear })],
        });
        _stage.Host.Step();
        return (popping, elements);
    }

    private sealed class Fading : BaseCanvasGroupUI;

    private sealed class Popping : AnimatedPanelsScreenUI;
}
