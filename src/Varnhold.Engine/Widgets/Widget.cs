namespace Varnhold.Engine.Widgets;

/// <summary>A component of the interface; its object carries a <see cref="Widgets.RectTransform"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>
    /// For a surface that takes every touch of the screen: a press on a world-space widget behind it goes to that
    /// widget instead, so that buttons in the level stay within reach.
    /// </summary>
    public bool YieldsToWorld { get; set; }

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs a {nameof(RectTransform)}.");
}
