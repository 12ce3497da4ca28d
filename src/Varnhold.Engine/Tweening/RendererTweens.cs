/*
 * Fades a named material value or a numbered blend shape through two shared channels, which find
 * the value by the name or index kept in each tween's ChannelData.
 */
namespace Varnhold.Engine.Tweening;

/// <summary>Tweens of a renderer's material values and blend shapes.</summary>
public static class RendererTweens
{
    /// <summary>
    /// The cast holds because TweenFloat, which alone uses this channel, passes a Renderer.
    /// </summary>
    private static readonly TweenChannel s_float = new(
        data => new Vector4(((Renderer)data.Target).GetFloat(data.Name!)),
        (data, value) => ((Renderer)data.Target).SetFloat(data.Name!, value.X));

    private static readonly TweenChannel s_blendShape = new(
        data => new Vector4(((SkinnedMeshRenderer)data.Target).GetBlendShapeWeight(data.Number)),
        (data, value) => ((SkinnedMeshRenderer)data.Target).SetBlendShapeWeight(data.Number, value.X));

    public static Tween TweenFloat(this Renderer renderer, string name, float to, float seconds)
    {
        var tween = Tweens.Start(renderer, s_float, new Vector4(to), seconds, out var data);
        // Set before the handle is returned, as From writes through the channel at once.
        data.Name = name;
        return tween;
    }

    public static Tween TweenBlendShape(this SkinnedMeshRenderer renderer, int index, float to, float seconds)
    {
        var tween = Tweens.Start(renderer, s_blendShape, new Vector4(to), seconds, out var data);
        data.Number = index;
        return tween;
    }
}
