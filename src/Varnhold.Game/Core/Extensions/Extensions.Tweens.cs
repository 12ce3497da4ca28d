// Blend-shape tweens; without an index they drive the first shape.
internal static partial class Extensions
{
    /// <summary>
    /// The index picks the blend shape on the mesh, and value is the weight to end at. The running
    /// tween is returned for chaining.
    /// </summary>
    public static Tween DoBlendShape(this SkinnedMeshRenderer skin, int index, float value, float duration, Ease ease) =>
        skin.TweenBlendShape(index, value, duration).Eased(ease);

    /// <summary>
    /// Takes a custom curve in place of a named ease.
    /// </summary>
    public static Tween DoBlendShape(this SkinnedMeshRenderer skin, int index, float value, float duration, Curve curve) =>
        skin.TweenBlendShape(index, value, duration).Eased(curve);

    /// <summary>
    /// Index 0 is passed on, so a mesh used here needs at least one blend shape.
    /// </summary>
    public static Tween DoBlendShape(this SkinnedMeshRenderer skin, float value, float duration, Ease ease) =>
        skin.DoBlendShape(0, value, duration, ease);

    public static Tween DoBlendShape(this SkinnedMeshRenderer skin, float value, float duration, Curve curve) =>
        skin.DoBlendShape(0, value, duration, curve);
}
