namespace Varnhold.Engine.Tweening;

/// <summary>
/// Tweens that kick a value to and fro in the x,y plane, ever more weakly, and end where they began.
/// The vibrato is kicks per second; the randomness is how many degrees a kick may stray from straight back.
/// </summary>
public static class ShakeTweens
{
    private static readonly TweenChannel s_position = new ShakeChannel(MoveTweens.LocalPosition);
    private static readonly TweenChannel s_scale = new ShakeChannel(MoveTweens.Scale);

    public static Tween ShakePosition(this Transform transform, float seconds, float strength, int vibrato, float randomness) =>
        Shake(transform, s_position, seconds, strength, vibrato, randomness);

    public static Tween ShakeScale(this Transform transform, float seconds, float strength, int vibrato, float randomness) =>
        Shake(transform, s_scale, seconds, strength, vibrato, randomness);

    private static Tween Shake(Transform transform, TweenChannel channel, float seconds, float strength, int vibrato, float randomness)
    {
        var tween = Tweens.Start(transform, channel, default, seconds, out var data);
        int kicks = Math.Max((int)(vibrato * seconds), 2);
        float angle = Rng.Range(0f, 360f);

        data.Points.Add(Vector3.Zero);
        for (int i = 0; i < kicks - 1; i++)
        {
            var (sin, cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
            data.Points.Add(new Vector3(cos, sin, 0f) * (strength * (kicks - i) / kicks));
            angle += 180f + Rng.Range(-randomness, randomness);
        }

        data.Points.Add(Vector3.Zero);
        return tween.Eased(Ease.Linear);
    }

    private sealed class ShakeChannel(TweenChannel shaken) : TweenChannel(shaken.Read, shaken.Write)
    {
        public override void Show(ChannelData data, double progress)
        {
            float place = Scalar.Clamp01((float)progress) * (data.Points.Count - 1);
            int kick = Math.Min((int)place, data.Points.Count - 2);
            var offset = Vector3.Lerp(data.Points[kick], data.Points[kick + 1], Ease.OutQuad.Evaluate(place - kick));
            Write(data, data.From + offset.AsVector4());
        }
    }
}
