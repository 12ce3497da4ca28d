namespace Varnhold.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>. Each family is defined by its in form; the other two mirror it.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>The share of the way covered after a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float time)
    {
        time = Scalar.Clamp01(time);
        if (ease == Ease.Linear || time is 0f or 1f)
            return time;

        int form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, time),
            1 => 1f - In(family, 1f - time),
            _ => time < 0.5f ? In(family, 2f * time) / 2f : 1f - In(family, 2f - 2f * time) / 2f,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
        Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((1f - t) * MathF.Tau / 0.3f),
        _ => 1f - Bounce(1f - t),
    };

    /// <summary>A fall followed by three rebounds, each a quarter as high as the last.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        return 1f - height + (x - apex) * (x - apex);
    }
}
