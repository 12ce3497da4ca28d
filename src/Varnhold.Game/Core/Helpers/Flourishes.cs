/// <summary>The small movements that many of the game's objects share.</summary>
internal static class Flourishes
{
    /// <summary>Scales out and back. Each pulse starts from 1, so however they overlap, the last ends at the resting scale.</summary>
    public static Tween Pulse(this Transform transform, float peakScale, float halfSeconds, Ease ease) =>
        transform.TweenScale(peakScale, halfSeconds).From(1f).Eased(ease).Loops(2, LoopMode.Yoyo);

    /// <summary>Turns steadily by <paramref name="degrees"/> in every span of <paramref name="seconds"/>.</summary>
    public static Tween SpinForever(this Transform transform, Vector3 degrees, float seconds) =>
        transform.TweenLocalSpin(degrees, seconds).Eased(Ease.Linear).Loops(Tween.Forever, LoopMode.Incremental);
}
