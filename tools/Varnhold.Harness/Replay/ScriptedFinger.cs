namespace Varnhold.Harness.Replay;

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
    public void Click(Widget target, string? name = null)
    {
        name ??= target.Name;
        if (_stickPress is not null)
            throw new GameFailedException($"the finger holds the stick; let go with 'stick 0 0' before a click on '{name}'");

        var centre = Ui.ScreenRectOf(target.RectTransform).Center;
        var hit = Ui.HitTest(centre);
        if (hit is null || !(hit.Transform.IsWithin(target.Transform) || target.Transform.IsWithin(hit.Transform)))
            throw new GameFailedException($"'{name}' is covered at its centre by {hit?.ToString() ?? "nothing that takes the pointer"}");

        Post(centre, held: true);
        Post(centre, held: false);

        // A frame takes one press or release, and a stick just let go may still be queued ahead of this click.
        do
            game.Step();
        while (!(game.Input.PointerWentUp && game.Input.PointerPosition == centre));
    }

    private static Widget ShownWidget(string name)
    {
        var named = World.FindAll<Widget>().Where(widget => widget.Name == name && !widget.IsDestroyed).ToList();
        if (named.Count == 0)
            throw new GameFailedException($"no widget is named '{name}'");

        return named.Find(IsShown) ?? throw new GameFailedException($"the widget '{name}' is hidden");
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
