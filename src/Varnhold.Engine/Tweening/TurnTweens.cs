namespace Varnhold.Engine.Tweening;

/// <summary>Tweens of an object's rotation. Angles are Euler angles in degrees.</summary>
public static class TurnTweens
{
    private static readonly TweenChannel s_shortest = new ShortestTurnChannel();
    private static readonly TweenChannel s_spin = new SpinChannel();
    private static readonly TweenChannel s_added = new AddedTurnChannel();
    private static readonly TweenChannel s_lookAt = new LookAtChannel();

    /// <summary>Turns to local angles the shortest way.</summary>
    public static Tween TweenLocalRotation(this Transform transform, Vector3 angles, float seconds) =>
        Tweens.Start(transform, s_shortest, angles.AsVector4(), seconds);

    /// <summary>Adds to the local angles, however many turns that makes. Its loops add up.</summary>
    public static Tween TweenLocalSpin(this Transform transform, Vector3 degrees, float seconds) =>
        Tweens.Start(transform, s_spin, degrees.AsVector4(), seconds).Relative();

    /// <summary>Turns about the object's own axes, on top of whatever else turns it meanwhile.</summary>
    public static Tween TweenAddedTurn(this Transform transform, Vector3 degrees, float seconds) =>
        Tweens.Start(transform, s_added, degrees.AsVector4(), seconds);

    /// <summary>Turns, upright, to face a world point; one at the object's own position leaves it as it is.</summary>
    public static Tween TweenLookAt(this Transform transform, Vector3 point, float seconds) =>
        Tweens.Start(transform, s_lookAt, point.AsVector4(), seconds);

    private static Vector4 ReadAngles(ChannelData data) => data.Transform.LocalEulerAngles.AsVector4();

    private static void WriteAngles(ChannelData data, Vector4 angles) => data.Transform.LocalEulerAngles = angles.AsVector3();

    private sealed class ShortestTurnChannel() : TweenChannel(ReadAngles, WriteAngles)
    {
        public override void Begin(ChannelData data)
        {
            var (from, to) = (data.From, data.To);
            data.To = from + new Vector4(
                Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y), Scalar.DeltaAngle(from.Z, to.Z), 0f);
        }
    }

    private sealed class SpinChannel() : TweenChannel(ReadAngles, WriteAngles)
    {
        public override void Show(ChannelData data, double progress)
        {
            var turn = data.To - data.From;
            Write(data, data.From + new Vector4(Turned(turn.X), Turned(turn.Y), Turned(turn.Z), 0f));

            // Wrapped before it is narrowed, or a ring would begin to stutter after some hours.
            float Turned(float degrees) => (float)(degrees * progress % 360.0);
        }
    }

    private sealed class AddedTurnChannel() : TweenChannel(_ => default, (_, _) => { })
    {
        public override void Show(ChannelData data, double progress)
        {
            var degrees = data.To.AsVector3();
            var step = Quaternion.Conjugate(Quaternion.Euler(degrees * data.Amount)) * Quaternion.Euler(degrees * (float)progress);
            data.Transform.LocalRotation = Quaternion.Normalize(data.Transform.LocalRotation * step);
            data.Amount = (float)progress;
        }
    }

    private sealed class LookAtChannel() : TweenChannel(
        data => data.Transform.Rotation.AsVector4(), (data, value) => data.Transform.Rotation = value.AsQuaternion())
    {
        public override void Begin(ChannelData data)
        {
            var direction = (data.To.AsVector3() - data.Transform.Position).Normalized;
            data.To = direction == default ? default : Quaternion.Looking(direction).AsVector4();
        }

        public override void Show(ChannelData data, double progress)
        {
            if (data.To == default)
                return;

            var rotation = Quaternion.Slerp(data.From.AsQuaternion(), data.To.AsQuaternion(), (float)progress);
            Write(data, Quaternion.Normalize(rotation).AsVector4());
        }
    }
}
