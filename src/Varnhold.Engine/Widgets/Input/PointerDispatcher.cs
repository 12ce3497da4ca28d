/*
 * Turns pointer input into press, drag, release and click calls on widget components. A press
 * stores two objects, the nearest that takes the pointer and the nearest that drags, and later
 * input goes to those whatever lies under the pointer by then. Once the dragging object takes the
 * press over from a different one, the first is told of a release and gets no click.
 */
namespace Varnhold.Engine.Widgets;

/// <summary>Follows a press from the widget it lands on to its release, and tells the handlers.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>How far, in canvas units, a press may stray before a scrolling ancestor takes it over.</summary>
    private const float DragThreshold = 24f;

    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;

    public static void SendDown(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerDownHandler>(target, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));

    public static void SendUp(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerUpHandler>(target, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));

    public void Dispatch(InputState input)
    {
        var pointer = new PointerEvent(input.PointerPosition, input.PointerPosition - _lastPosition);
        _lastPosition = pointer.Position;

        if (input.PointerWentDown)
            Press(pointer with { Delta = default });
        else if (_dragged is not null && pointer.Delta != default)
            Drag(pointer);

        // Not an alternative to the press above: a tap that starts and ends within one input still
        // gets both.
        if (input.PointerWentUp)
            Release(pointer);
        if (input.Scroll != 0f)
            Ui.HitTest(pointer.Position)?.GetInParents<ScrollView>()?.TurnWheel(input.Scroll);
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> tell)
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            // Checked just before each call, so a handler that disables the object silences those
            // after it.
            if (target.Components[i] is not (T handler and Component { IsActiveAndEnabled: true }))
                continue;

            try
            {
                tell(handler, pointer);
            }
            catch (Exception error)
            {
                // A handler that throws does not keep the remaining ones from being told.
                Log.Error(error);
            }
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? hit)
        where T : class => (hit?.GetInParents<T>() as Component)?.SceneObject;

    private void Press(PointerEvent pointer)
    {
        var hit = Ui.HitTest(pointer.Position);
        (_pressed, _dragged, _pressPosition) = (Nearest<IPointerHandler>(hit), Nearest<IDragHandler>(hit), pointer.Position);
        // A press on nothing leaves _pressed null, which also takes the focus from the field.
        if (WidgetSystem.Current.FocusedField is { } field && field.SceneObject != _pressed)
            field.Blur();
        SendDown(_pressed, pointer);
    }

    private void Drag(PointerEvent pointer)
    {
        if (_pressed is not null && _pressed != _dragged)
        {
            // The distance is in screen pixels, so the threshold is scaled to match: at a scale of
            // 2 it is 48 pixels.
            if (Vector2.Distance(pointer.Position, _pressPosition) < DragThreshold * WidgetCanvas.OverlayScale)
                return;

            SendUp(_pressed, pointer);
            _pressed = null;
        }

        Send<IDragHandler>(_dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(PointerEvent pointer)
    {
        var pressed = _pressed;
        // Cleared before any handler runs, so one that throws or dispatches again finds no press
        // in progress.
        _pressed = _dragged = null;
        // Decided before the release is told, since a handler may move or hide the object and
        // change the hit.
        bool isClick = pressed?.Get<IClickHandler>() is not null && Nearest<IPointerHandler>(Ui.HitTest(pointer.Position)) == pressed;
        SendUp(pressed, pointer);
        if (isClick)
            Send<IClickHandler>(pressed, pointer, static (handler, pointer) => handler.OnClick(pointer));
    }
}
