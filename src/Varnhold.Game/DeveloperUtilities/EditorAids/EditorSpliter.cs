/// <summary>
/// A separator row for the scene hierarchy, captioned by its name. It is no place for objects: whatever is put under
/// it moves to the top of the scene in the next frame, where it was in the world.
/// </summary>
internal sealed class EditorSpliter : Component
{
    internal Color textColor = Color.White;
    internal Color backgroundColor = Color.Black;
    internal Alignment textAlignment = Alignment.Center;
    internal bool extend;

    public Color TextColor => textColor;

    public Color BackgroundColor => backgroundColor;

    public Alignment TextAlignment => textAlignment;

    public bool Extend => extend;

    protected override void OnUpdate()
    {
        while (Transform.ChildCount > 0)
            Transform.GetChild(Transform.ChildCount - 1).SetParent(null);
    }
}
