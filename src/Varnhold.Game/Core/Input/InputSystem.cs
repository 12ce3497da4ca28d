/// <summary>Turns the pointer events of the widget it sits on into touch, release and drag, as long as there is a camera.</summary>
internal sealed class InputSystem : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    internal bool multiTouchEnabled = true;

    private Vector3 previousMousePosition;
    private Vector3 currentMousePosition;
    private Vector3 deltaMousePosition;

    public event Action? OnTouch;

    public event Action? OnRelease;

    /// <summary>Carries the pointer's movement as shares of the screen's width and height.</summary>
    public event Action<Vector2>? OnDragAction;

    /// <summary>Looked up each time: a camera kept from an unloaded level would keep that whole level alive.</summary>
    public Camera? MainCamera => Camera.Main;

    public bool IsCameraIncluded => MainCamera is not null;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsCameraIncluded)
            OnTouch?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsCameraIncluded)
            OnRelease?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsCameraIncluded)
            OnDragAction?.Invoke(pointer.Delta / Screen.Size);
    }

    /// <summary>The drag since the last call, as shares of the screen's size. Poll it once a frame.</summary>
    public Vector2 GetNormalizedDragInput()
    {
        var input = InputState.Current;
        var position = new Vector3(input.PointerPosition, 0f);
        if (input.PointerWentDown)
        {
            previousMousePosition = position;
        }
        else if (input.PointerHeld)
        {
            currentMousePosition = position;
            deltaMousePosition = currentMousePosition - previousMousePosition;
            previousMousePosition = currentMousePosition;
        }
        else if (input.PointerWentUp)
        {
            previousMousePosition = currentMousePosition = deltaMousePosition = Vector3.Zero;
        }

        return deltaMousePosition.XY / Screen.Size;
    }

    protected override void OnStart()
    {
        InputState.Current.MultiTouchEnabled = multiTouchEnabled;
    }
}
