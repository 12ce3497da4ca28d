using Raylib_cs;
using Varnhold.Desktop.Rendering;

namespace Varnhold.Desktop.Windowing;

/// <summary>Turns the window's mouse and keyboard into the game's finger, directions and typed text.</summary>
internal sealed class WindowInput
{
    private const uint SetGestureEvent = 17;
    private const Gesture Untouched = Gesture.PinchOut;

    /// <summary>Where a finger lifts when the window loses the focus, so that it clicks nothing.</summary>
    private static readonly Vector2 s_nowhere = new(-10000f);

    private static readonly (KeyboardKey Key, Keys Direction)[] s_directions =
    [
        (KeyboardKey.W, Keys.Up), (KeyboardKey.A, Keys.Left), (KeyboardKey.S, Keys.Down), (KeyboardKey.D, Keys.Right),
        (KeyboardKey.Up, Keys.Up), (KeyboardKey.Left, Keys.Left), (KeyboardKey.Down, Keys.Down), (KeyboardKey.Right, Keys.Right),
    ];

    private bool _tapped;

    /// <remarks>
    /// The library keeps only a button's latest state, which loses a click that is over within a frame, as a tap on a
    /// touchpad is. But every button event overwrites its current gesture, so one that no mouse can make is planted first.
    /// </remarks>
    public unsafe void Poll()
    {
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(plant);
        Raylib.PollInputEvents();
        _tapped = Raylib.GetGestureDetected() != Untouched && !AnyButtonInUse();
    }

    public void Post(InputState input, Surface surface)
    {
        if (!Raylib.IsWindowFocused())
        {
            input.PostPointer(s_nowhere, held: false);
            input.PostKeys(Keys.None);
            return;
        }

        var mouse = Raylib.GetMousePosition() * surface.Height / Math.Max(Raylib.GetScreenHeight(), 1);
        var finger = new Vector2(mouse.X - surface.Left, surface.Height - mouse.Y);
        if (_tapped)
            input.PostPointer(finger, held: true);
        input.PostPointer(finger, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.PostScroll(Raylib.GetMouseWheelMove());
        PostKeyboard(input);
    }

    private static bool AnyButtonInUse()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        }

        return false;
    }

    private static void PostKeyboard(InputState input)
    {
        var held = Keys.None;
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (pressed == KeyboardKey.Backspace)
                input.PostText(InputState.Backspace.ToString());
            foreach (var (key, direction) in s_directions)
                held |= key == pressed ? direction : Keys.None;
        }

        foreach (var (key, direction) in s_directions)
            held |= Raylib.IsKeyDown(key) ? direction : Keys.None;
        input.PostKeys(held);

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.PostText(InputState.Backspace.ToString());
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
            input.PostText(char.ConvertFromUtf32(typed));
    }
}
