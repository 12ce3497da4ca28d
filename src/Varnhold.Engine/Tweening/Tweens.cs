namespace Varnhold.Engine.Tweening;

/// <summary>
/// Starts and kills tweens. Each belongs to a component, runs also while that is inactive, and ends silently with it.
/// Unless told otherwise a tween runs once, in game time, with <see cref="Ease.OutQuad"/>.
/// </summary>
public static class Tweens
{
    private static readonly TweenChannel s_value = new(data => new Vector4(data.Get!()), (data, value) => data.Set!(value.X));

    /// <summary>Tweens still running, for leak checks.</summary>
    public static int Count => Runner.Count;

    private static TweenRunner Runner => GameHost.Current.Tweens;

    public static Tween Value(Component owner, Func<float> get, Action<float> set, float to, float seconds)
    {
        var tween = Start(owner, s_value, new Vector4(to), seconds, out var data);
        (data.Get, data.Set) = (get, set);
        return tween;
    }

    public static Tween After(Component owner, float seconds, Action? action) =>
        Start(owner, null, default, seconds).OnComplete(action);

    /// <summary>An empty, evenly paced time line, to be filled with <see cref="Tween.Append"/> and <see cref="Tween.Join"/>.</summary>
    public static Tween Sequence(Component owner) => Start(owner, null, default, 0f);

    /// <summary>Ends the tweens of this very component where they stand, without completing them.</summary>
    public static void KillTweens(this Component owner) => Runner.KillOwnedBy(owner);

    /// <summary>Ends the tweens of every component on an object and below it, as a pool does when it takes one back.</summary>
    public static void KillTweensWithin(this Transform root) => Runner.KillWithin(root);

    internal static Tween Start(Component owner, TweenChannel? channel, Vector4 to, float seconds) =>
        Start(owner, channel, to, seconds, out _);

    internal static Tween Start(Component owner, TweenChannel? channel, Vector4 to, float seconds, out ChannelData data)
    {
        var state = Runner.Start(owner, channel, to, seconds);
        data = state.Data;
        return new Tween(state);
    }
}
