/*
 * Stores the number as it was given and applies rounding and limits on each read, so changing Min,
 * Max or WholeNumbers later takes effect without a new assignment. Presses and drags reach Value
 * through Follow, and Value raises the event. The fill and handle are redrawn on every set, on
 * enabling and in every late update, so they also catch up with changed limits.
 */
namespace Varnhold.Engine.Widgets;

/// <summary>A value picked by dragging along the rectangle's width.</summary>
public sealed class Slider : Control, IPointerDownHandler, IDragHandler
{
    private float _value;

    /// <summary>Raised when the value changes, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>An image whose fill follows the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>A rectangle whose horizontal anchors follow the value.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => Held(_value);
        set
        {
            // Held values are compared, so dragging on past the end raises nothing: with Max 1,
            // going from 1 to 1.4 reads 1 both times.
            float previous = Value;
            SetValueSilently(value);
            if (Value != previous)
                ValueChanged?.Invoke(Value);
        }
    }

    public void SetValueSilently(float value)
    {
        _value = value;
        ShowValue();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnEnable() => ShowValue();

    protected override void OnLateUpdate() => ShowValue();

    /// <summary>
    /// Rounds before limiting, so a fractional limit beats wholeness: 2.7 with Max 2.5 rounds to 3
    /// and is held to 2.5. Min is applied last and wins if it exceeds Max.
    /// </summary>
    private float Held(float value) => MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));

    private void Follow(PointerEvent pointer)
    {
        var track = Ui.ScreenRectOf(RectTransform);
        if (IsOperable)
            Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(track.X, track.Max.X, pointer.Position.X));
    }

    private void ShowValue()
    {
        float share = Scalar.InverseLerp(Min, Max, Value);
        FillImage?.Fill = share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
