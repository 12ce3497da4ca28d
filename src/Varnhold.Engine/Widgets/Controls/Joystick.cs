namespace Varnhold.Engine.Widgets;

/// <summary>
/// A stick that appears wherever its rectangle is pressed. The direction keys steer it too, and count as a touch
/// for the other handlers on its object.
/// </summary>
public sealed class Joystick : Widget, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private Vector2? _centre;
    private Vector2 _pointerTilt;
    private Vector2 _keyTilt;
    private bool _keysHeld;

    /// <summary>The base, a child that is active only while the pointer holds the stick.</summary>
    public RectTransform? Background { get; set; }

    /// <summary>The knob, a child at the centre of the base.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>The drag that gives full tilt, in canvas units.</summary>
    public float Radius { get; set; } = 130f;

    /// <summary>The tilt, no longer than 1.</summary>
    public Vector2 Direction => _pointerTilt != default ? _pointerTilt : _keyTilt;

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    /// <summary>The drag that gives full tilt, in screen pixels.</summary>
    public float ScreenRadius => Radius * WidgetCanvas.OverlayScale;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!pointer.FromKeys)
            Hold(pointer.Position, default);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var centre = _centre ?? pointer.Position;
        var tilt = (pointer.Position - centre) / ScreenRadius;
        Hold(centre, tilt.Length() > 1f ? tilt.Normalized : tilt);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!pointer.FromKeys)
            Hold(null, default);
    }

    internal void Steer(Keys keys, Vector2 pointerPosition)
    {
        _keyTilt = new Vector2(Held(Keys.Right) - Held(Keys.Left), Held(Keys.Up) - Held(Keys.Down)).Normalized;
        if (_keysHeld == (keys != Keys.None))
            return;

        _keysHeld = !_keysHeld;
        var touch = new PointerEvent(pointerPosition, default) { FromKeys = true };
        if (_keysHeld)
            PointerDispatcher.SendDown(SceneObject, touch);
        else
            PointerDispatcher.SendUp(SceneObject, touch);

        float Held(Keys key) => (keys & key) != 0 ? 1f : 0f;
    }

    protected override void OnEnable()
    {
        WidgetSystem.Current.Joysticks.Add(this);
        Hold(null, default);
    }

    protected override void OnDisable()
    {
        WidgetSystem.Current.Joysticks.Remove(this);
        (_keyTilt, _keysHeld) = (default, false);
        Hold(null, default);
    }

    private void Hold(Vector2? centre, Vector2 tilt)
    {
        (_centre, _pointerTilt) = (centre, tilt);
        Background?.SceneObject.SetActive(centre is not null);
        if (centre is { } position)
            Background?.Position = new Vector3(position, 0f);
        Handle?.AnchoredPosition = tilt * Radius;
    }
}
