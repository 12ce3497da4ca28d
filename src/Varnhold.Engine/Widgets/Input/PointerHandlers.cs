namespace Varnhold.Engine.Widgets;

/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="Delta">The movement since the last event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta)
{
    /// <summary>Whether a direction key stands in for the finger.</summary>
    public bool FromKeys { get; init; }
}

/// <summary>A component that makes its object's rectangle take the pointer. Every handler on the object is told.</summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that began on the object ends, wherever that is.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when a press begins and ends on the object.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Told of every movement of a press that began on the object or on a child that does not drag.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}
