namespace Varnhold.Engine.Widgets;

/// <summary>Fades or locks every widget on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 nothing of the group is drawn, though it still takes input while <see cref="BlocksInput"/> holds.</summary>
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>Whether the controls in the group answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer hits the group at all, or passes through to what lies behind.</summary>
    public bool BlocksInput { get; set; } = true;
}
