namespace Varnhold.Engine.Widgets;

/// <summary>A component of the interface; its object carries a <see cref="Widgets.RectTransform"/>.</summary>
public abstract class Widget : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs a {nameof(RectTransform)}.");
}
