namespace Varnhold.Engine.Widgets;

/// <summary>A window on a taller child, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : ClipArea, IDragHandler
{
    private const float WheelStep = 140f;

    private float _offset;

    /// <summary>The child that moves. Its height is its own; the view hangs it from its top edge.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>How much of the content lies above the view.</summary>
    public float Offset
    {
        get => Math.Clamp(_offset, 0f, MaxOffset);
        set => _offset = value;
    }

    public float MaxOffset => MathF.Max(Content.Rect.Height - RectTransform.Rect.Height, 0f);

    /// <summary>Shows the end, and keeps to it as the content grows, until the view is scrolled again.</summary>
    public void ScrollToEnd() => _offset = float.PositiveInfinity;

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Offset += pointer.Delta.Y * RectTransform.Rect.Height / MathF.Max(Ui.ScreenRectOf(RectTransform).Height, 1f);

    internal void TurnWheel(float notches) => Offset -= notches * WheelStep;

    protected override void OnEnable()
    {
        Content.AnchorMin = Content.AnchorMin with { Y = 1f };
        Content.AnchorMax = Content.AnchorMax with { Y = 1f };
        Content.Pivot = Content.Pivot with { Y = 1f };
        OnLateUpdate();
    }

    protected override void OnLateUpdate() => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Offset };
}
