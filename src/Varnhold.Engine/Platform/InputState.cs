namespace Varnhold.Engine.Platform;

/// <summary>The keys that the game tells apart; WASD and the arrows both arrive as the four directions.</summary>
[Flags]
public enum Keys
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 4,
    Right = 8,
}

/// <summary>
/// The finger and the keyboard as one frame sees them. The window or a script posts what happens;
/// a frame takes at most one press or release, so a click shorter than a frame is still seen as both.
/// </summary>
public sealed class InputState
{
    /// <summary>Stands in <see cref="TypedText"/> for the backspace key.</summary>
    public const char Backspace = '\b';

    private readonly Queue<(Vector2 Position, bool Held)> _pointerEvents = new();
    private (Vector2 Position, bool Held) _postedPointer;
    private Keys _postedKeys;
    private Keys _tappedKeys;
    private string _postedText = "";
    private float _postedScroll;

    public static InputState Current => GameHost.Current.Input;

    /// <summary>Screen pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerWentDown { get; private set; }

    public bool PointerWentUp { get; private set; }

    public Keys HeldKeys { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>Wheel notches turned in this frame; positive is away from the user.</summary>
    public float Scroll { get; private set; }

    /// <summary>Whether further fingers would be reported. A mouse is only ever one.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    public void PostPointer(Vector2 position, bool held)
    {
        if ((position, held) != _postedPointer)
            _pointerEvents.Enqueue(_postedPointer = (position, held));
    }

    public void PostKeys(Keys held)
    {
        _tappedKeys |= held & ~_postedKeys;
        _postedKeys = held;
    }

    public void PostText(string text) => _postedText += text;

    public void PostScroll(float notches) => _postedScroll += notches;

    internal void BeginFrame()
    {
        bool wasHeld = PointerHeld;
        while (PointerHeld == wasHeld && _pointerEvents.TryDequeue(out var pointer))
            (PointerPosition, PointerHeld) = pointer;
        PointerWentDown = PointerHeld && !wasHeld;
        PointerWentUp = wasHeld && !PointerHeld;

        (HeldKeys, _tappedKeys) = (_postedKeys | _tappedKeys, Keys.None);
        (TypedText, _postedText) = (_postedText, "");
        (Scroll, _postedScroll) = (_postedScroll, 0f);
    }
}
