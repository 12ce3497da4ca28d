/*
 * Starts tweens that write a transform's position, local height or scale, or lead it along hops
 * and paths. Each channel is one shared instance, so whatever differs per tween lives in its
 * ChannelData. Jumps and paths fill in theirs right after Tweens.Start, in time because their
 * channels use it only once the tween begins.
 */
namespace Varnhold.Engine.Tweening;

/// <summary>Tweens of an object's position and scale.</summary>
public static class MoveTweens
{
    private static readonly TweenChannel s_position = new(ReadPosition, WritePosition);
    private static readonly TweenChannel s_jump = new JumpChannel();
    private static readonly TweenChannel s_path = new PathChannel();

    /// <summary>
    /// Replaces Y alone and reads X and Z afresh at each write, so another tween may drive those
    /// meanwhile.
    /// </summary>
    private static readonly TweenChannel s_localY = new(
        data => new Vector4(data.Transform.LocalPosition.Y),
        (data, value) => data.Transform.LocalPosition = data.Transform.LocalPosition with { Y = value.X });

    internal static TweenChannel LocalPosition { get; } = new(
        data => data.Transform.LocalPosition.AsVector4(), (data, value) => data.Transform.LocalPosition = value.AsVector3());

    internal static TweenChannel Scale { get; } = new(
        data => data.Transform.LocalScale.AsVector4(), (data, value) => data.Transform.LocalScale = value.AsVector3());

    public static Tween TweenPosition(this Transform transform, Vector3 to, float seconds) =>
        Tweens.Start(transform, s_position, to.AsVector4(), seconds);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float seconds) =>
        Tweens.Start(transform, LocalPosition, to.AsVector4(), seconds);

    public static Tween TweenLocalY(this Transform transform, float to, float seconds) =>
        Tweens.Start(transform, s_localY, new Vector4(to), seconds);

    public static Tween TweenScale(this Transform transform, float to, float seconds) =>
        transform.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        Tweens.Start(transform, Scale, to.AsVector4(), seconds);

    /// <summary>Hops to a world point in arcs that rise a height above the straight way.</summary>
    public static Tween TweenJump(this Transform transform, Vector3 to, float height, int hops, float seconds)
    {
        var tween = Tweens.Start(transform, s_jump, to.AsVector4(), seconds, out var data);
        (data.Amount, data.Number) = (height, Math.Max(hops, 1));
        // A channel tween starts out with OutQuad; linear makes the hops equally long, unless the
        // caller picks another ease.
        return tween.Eased(Ease.Linear);
    }

    /// <summary>Moves through world points in straight lines; the ease applies to the distance covered.</summary>
    public static Tween TweenPath(this Transform transform, ReadOnlySpan<Vector3> points, float seconds)
    {
        // The last point is the end value, so an empty span throws here, before a tween starts.
        var tween = Tweens.Start(transform, s_path, points[^1].AsVector4(), seconds, out var data);
        data.Points.AddRange(points);
        return tween;
    }

    private static Vector4 ReadPosition(ChannelData data) => data.Transform.Position.AsVector4();

    private static void WritePosition(ChannelData data, Vector4 value) => data.Transform.Position = value.AsVector3();

    private sealed class JumpChannel() : TweenChannel(ReadPosition, WritePosition)
    {
        public override void Show(ChannelData data, double progress)
        {
            // With height 2 and 3 hops, progress 0.5 gives 1.5, wrapped to 0.5, the top of the
            // second arc: 4 * 2 * 0.5 * 0.5 = 2.
            float hop = Scalar.Wrap((float)progress * data.Number, 1f);
            var lift = Vector4.UnitY * (4f * data.Amount * hop * (1f - hop));
            Write(data, Vector4.Lerp(data.From, data.To, (float)progress) + lift);
        }
    }

    private sealed class PathChannel() : TweenChannel(ReadPosition, WritePosition)
    {
        /// <summary>
        /// Puts the start before the given points, so that Show has at least one leg to follow.
        /// </summary>
        public override void Begin(ChannelData data) => data.Points.Insert(0, data.From.AsVector3());

        public override void Show(ChannelData data, double progress)
        {
            var points = data.Points;
            float length = 0f;
            for (int i = 1; i < points.Count; i++)
                length += Vector3.Distance(points[i - 1], points[i]);

            // Takes whole legs off the distance until the rest falls within one. With legs of 3
            // and 1, progress 0.875 gives 3.5, so 0.5 along the second. The last leg is never
            // taken off, so an overshoot runs on straight past the end.
            float ahead = length * (float)progress;
            int corner = 1;
            for (; corner < points.Count - 1 && ahead > Vector3.Distance(points[corner - 1], points[corner]); corner++)
                ahead -= Vector3.Distance(points[corner - 1], points[corner]);

            var reached = points[corner - 1] + (points[corner] - points[corner - 1]).Normalized * ahead;
            // Ends on the exact end value, free of the rounding in the summed legs.
            Write(data, progress == 1.0 ? data.To : reached.AsVector4());
        }
    }
}
