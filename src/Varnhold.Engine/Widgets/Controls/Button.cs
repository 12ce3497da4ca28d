namespace Varnhold.Engine.Widgets;

/// <summary>
/// A clickable rectangle. With its children it is drawn smaller and darker while pressed, and grey while it is not
/// interactable; neither look touches the transform or the colours, which stay free for animation.
/// </summary>
public sealed class Button : Control, IPointerDownHandler, IPointerUpHandler, IClickHandler
{
    public event Action? Clicked;

    /// <summary>The button's face; by default the image on its own object.</summary>
    public Image Image
    {
        get => field ?? SceneObject.Require<Image>();
        set;
    }

    /// <summary>Replaces the face's sprite while the button is pressed.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>Replaces the face's sprite, in place of the grey look, while the button is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    public SoundClip? ClickSound { get; set; }

    public bool IsPressed { get; private set; }

    public void ClearClickHandlers() => Clicked = null;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => IsPressed = IsOperable;

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!IsOperable)
            return;

        Sound.Play(ClickSound);
        Clicked?.Invoke();
    }

    internal WidgetLook Dress(WidgetLook look)
    {
        if (PressedSprite is not null || DisabledSprite is not null)
            Image.StandIn = !Interactable ? DisabledSprite : IsPressed ? PressedSprite : null;

        if (!Interactable)
            return DisabledSprite is null ? look with { IsGrey = true } : look;
        return IsPressed ? look with { PressedAbout = Transform.ToWorldPoint(new Vector3(RectTransform.Rect.Center, 0f)) } : look;
    }

    protected override void OnDisable() => IsPressed = false;
}
