using Varnhold.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>What is on screen during play: the touch area with its joystick, the health bar and the hit flash.</summary>
internal static class Hud
{
    private static readonly Vector2 s_bottom = new(0.5f, 0f);

    /// <summary>One object takes every touch, so that the stick and the swipes both hear it, direction keys included.</summary>
    public static (InputSystem Input, SwipeSystem Swipe, Joystick Joystick, SceneObject Hint) Touch(SceneObject canvas)
    {
        var touch = Filling(canvas, "Touch");
        var hint = Tutorials.DragHint.Build(touch);

        // The stick comes and goes with the finger, so the QA console hides it by the object that holds it.
        var stickLook = Filling(touch, "Stick");
        stickLook.Add(new QAHideObjectContent()).Validate();
        var stickBase = Picture(stickLook, "Base", Theme.JoystickBase, default, new Vector2(280f), Color.White.WithAlpha(0.85f));
        var knob = Picture(stickBase.SceneObject, "Knob", Theme.JoystickKnob, default, new Vector2(128f));
        var joystick = touch.Add(new Joystick { YieldsToWorld = true, Background = stickBase.RectTransform, Handle = knob.RectTransform, Radius = 130f });
        var input = touch.Add(new InputSystem());
        var swipe = touch.Add(new SwipeSystem());
        return (input, swipe, joystick, hint);
    }

    public static PlayerHealthUI Health(SceneObject canvas)
    {
        var panel = canvas.AddChild(new SceneObject("PlayerHealth", RectTransform.Stretched()));
        var content = Filling(panel, "Content");
        var bar = Box(content, "Bar", new Vector2(1f), new Vector2(-44f, TopBar.StatusTop - 10f), new Vector2(400f, 80f));
        bar.Add(new Image { Sprite = Theme.BarTrack });
        var fill = Filling(bar, "Fill", 10f).Add(new Image { Sprite = Theme.BarFill, Color = Theme.Green, FillMode = FillMode.Horizontal });
        var count = Text(Box(bar, "Count", new Vector2(26f, 0f), new Vector2(320f, 60f)), "", 42f);
        Box(bar, "Heart", new Vector2(0f, 0.5f), new Vector2(-56f, 0f), new Vector2(124f))
            .Add(new Image { Sprite = Icons.Health, KeepsAspect = true });

        return panel.Add(new PlayerHealthUI { content = content, hpText = count, fill = fill, bar = bar.Transform });
    }

    /// <summary>The vignette is a sibling of the content, and so stays visible while it fades out.</summary>
    public static FlickUI HitFlash(SceneObject canvas)
    {
        var flash = canvas.AddChild(new SceneObject("HitFlash", RectTransform.Stretched()));
        var content = Filling(flash, "Content");
        var vignette = Filling(flash, "Vignette").Add(new Image { Sprite = Theme.Vignette, Color = Theme.Red.WithAlpha(0f) });
        return flash.Add(new FlickUI { hideOnInit = true, content = content, vingete = vignette, fadeDuration = 0.12f });
    }
}
