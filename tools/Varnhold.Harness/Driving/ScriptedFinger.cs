namespace Varnhold.Harness.Driving;

/// <summary>
/// Plays the player's one finger and the direction keys through the same input a window posts, so the widgets
/// see a script exactly as they see a person.
/// </summary>
internal sealed class ScriptedFinger(SteppedGame game)
{
    private Joystick? _stick;
    private Vector2? _stickPress;
    private Vector2 _position;
    private Keys _keys;

    /// <summary>Presses the joystick's area and drags to the tilt, or lets go at a tilt of zero. The drag shows from the next frame.</summary>
    /// <exception cref="GameFailedException">No joystick takes a press.</exception>
    public void Stick(Vector2 tilt)
    {
        if (tilt == Vector2.Zero)
        {
            if (_stickPress is not null)
                Post(_position, held: false);
            _stickPress = null;
            return;
        }

        if (_stickPress is not { } press)
        {
            _stick = World.FindAll<Joystick>().Find(joystick => joystick.IsActiveAndEnabled)
                ?? throw new GameFailedException("there is no active joystick to hold");
            _stickPress = press = PressPoint(_stick);
            Post(press, held: true);
        }

        Post(press + tilt * _stick!.ScreenRadius, held: true);
    }

    public void Key(Keys key, bool down)
    {
        _keys = down ? _keys | key : _keys & ~key;
        game.Input.PostKeys(_keys);
    }

    /// <summary>Presses and releases the centre of the named widget, stepping the frames until the release is seen.</summary>
    /// <exception cref="GameFailedException">No such widget is shown, or something covers it.</exception>
    public void Click(string name)
    {
        if (_stickPress is not null)
            throw new GameFailedException($"the finger holds the stick; let go with 'stick 0 0' before a click on '{name}'");

        Click(ShownWidget(name), name);
    }

    /// <summary>Presses and releases the centre of a shown widget, as <see cref="Click(string)"/> does.</summary>
    /// <exception cref="GameFailedException">Something covers the widget, or the finger holds the stick.</exception>
    public void Click(Widget target, string? name = null) => Press(target, name ?? target.Name, new Vector2(0.5f), frames: 0);

    /// <summary>Presses the centre of the named widget and keeps the finger there for some frames before lifting it.</summary>
    /// <exception cref="GameFailedException">No such widget is shown, something covers it, or the finger holds the stick.</exception>
    public void Hold(string name, int frames) => Press(ShownWidget(name), name, new Vector2(0.5f), frames);

    /// <summary>Presses and releases the named widget at a share of its width from the left, halfway up.</summary>
    /// <exception cref="GameFailedException">No such widget is shown, something covers it, or the finger holds the stick.</exception>
    public void Slide(string name, float share) => Press(ShownWidget(name), name, new Vector2(share, 0.5f), frames: 0);

    /// <param name="at">Where, as shares of the widget's width and height from its bottom left.</param>
    /// <param name="frames">How many frames the finger stays down after the press is seen; with none it lifts at once.</param>
    private void Press(Widget target, string name, Vector2 at, int frames)
    {
        if (_stickPress is not null)
            throw new GameFailedException($"the finger holds the stick; let go with 'stick 0 0' before pressing '{name}'");

        var area = Ui.ScreenRectOf(target.RectTransform);
        var point = area.Min + area.Size * at;
        var hit = Ui.HitTest(point);
        if (hit is null || !(hit.Transform.IsWithin(target.Transform) || target.Transform.IsWithin(hit.Transform)))
            throw new GameFailedException($"'{name}' is covered there by {hit?.ToString() ?? "nothing that takes the pointer"}");

        Post(point, held: true);
        if (frames > 0)
        {
            StepUntil(() => game.Input.PointerWentDown && game.Input.PointerPosition == point, $"the press on '{name}'");
            game.Step(frames);
        }

        Post(point, held: false);

        // A frame takes one press or release, and a stick just let go may still be queued ahead of this one.
        StepUntil(() => game.Input.PointerWentUp && game.Input.PointerPosition == point, $"the release on '{name}'");
    }

    /// <summary>Steps until the game has seen what was posted; a second of frames is far more than a queue ever holds.</summary>
    private void StepUntil(Func<bool> seen, string what)
    {
        for (int frame = 0; ; frame++)
        {
            if (frame > SteppedGame.FramesIn(1))
                throw new GameFailedException($"{what} never arrived: the pointer is {(game.Input.PointerHeld ? "down" : "up")} at {game.Input.PointerPosition}");
            game.Step();
            if (seen())
                return;
        }
    }

    private static Widget ShownWidget(string name)
    {
        var named = World.FindAll<Widget>().Where(widget => widget.Name == name && !widget.IsDestroyed).ToList();
        if (named.Count == 0)
            throw new GameFailedException($"no widget is named '{name}'");

        // Of two shown widgets that share a name, the one that a press would reach is meant.
        return named.Find(CanPress) ?? named.Find(IsShown) ?? throw new GameFailedException($"the widget '{name}' is hidden");
    }

    /// <summary>Whether a press at the widget's centre would reach it: it is shown and nothing covers it there.</summary>
    public static bool CanPress(Widget widget)
    {
        if (!IsShown(widget))
            return false;
        var hit = Ui.HitTest(Ui.ScreenRectOf(widget.RectTransform).Center);
        return hit is not null && (hit.Transform.IsWithin(widget.Transform) || widget.Transform.IsWithin(hit.Transform));
    }

    /// <summary>Whether a person could see the widget: active, with an area, and under no hidden canvas or clear group.</summary>
    public static bool IsShown(Widget widget)
    {
        if (!widget.IsActiveAndEnabled || Ui.ScreenRectOf(widget.RectTransform) is not { Width: > 0f, Height: > 0f })
            return false;

        for (var transform = widget.Transform; transform is not null; transform = transform.Parent)
        {
            var owner = transform.SceneObject;
            if (owner.Get<WidgetCanvas>() is { Enabled: false } || owner.Get<CanvasGroup>() is { Enabled: true, Alpha: 0f })
                return false;
        }

        return true;
    }

    /// <summary>A point of the stick's area that reaches the stick and no widget over it: the centre if that is free.</summary>
    private static Vector2 PressPoint(Joystick stick)
    {
        var area = Ui.ScreenRectOf(stick.RectTransform);
        for (int row = 0; row <= 8; row++)
        {
            for (int column = 0; column <= 8; column++)
            {
                // From the centre outwards, so that a free centre is always the one taken.
                var share = new Vector2(0.5f + Offset(column), 0.5f + Offset(row));
                var point = area.Min + area.Size * share;
                var hit = Ui.HitTest(point);
                if (Nearest<IPointerHandler>(hit) == stick.SceneObject && Nearest<IDragHandler>(hit) == stick.SceneObject)
                    return point;
            }
        }

        throw new GameFailedException($"every point of the joystick {stick.SceneObject} is covered by other widgets");

        static float Offset(int step) => (step + 1) / 2 * (step % 2 == 0 ? 0.1f : -0.1f);
    }

    private static SceneObject? Nearest<T>(SceneObject? hit)
        where T : class => (hit?.GetInParents<T>() as Component)?.SceneObject;

    private void Post(Vector2 position, bool held)
    {
        _position = position;
        game.Input.PostPointer(position, held);
    }
}
