/// <summary>Hides an object by deactivating it.</summary>
internal sealed class QAHideObjectContent : QAHideContentBase
{
    internal Transform? content;

    /// <summary>
    /// The target stays registered until it is destroyed, so a deactivated object can still be
    /// flipped back.
    /// </summary>
    public override void ToggleContent() => content!.SceneObject.SetActive(!content.SceneObject.ActiveSelf);

    protected override void OnValidate() => content = Transform;
}
