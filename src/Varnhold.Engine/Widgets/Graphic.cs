namespace Varnhold.Engine.Widgets;

/// <summary>A widget that draws into its rectangle. With no canvas above it, it is drawn in the world.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the rectangle stops the pointer, also when clear. An object with a pointer handler does so anyway.</summary>
    public bool TakesInput { get; set; }

    internal abstract void Paint(WidgetPainter painter);

    protected override void OnEnable() => WidgetSystem.Current.Graphics.Add(this);

    protected override void OnDisable() => WidgetSystem.Current.Graphics.Remove(this);
}
