namespace Kavrel.UI;

/// <summary>The timed steps that the looping hints are made of, in game time.</summary>
internal static class HintSteps
{
    /// <summary>Feeds the eased share 0..1 of a span of seconds, ending exactly on 1.</summary>
    public static IEnumerator<Wait> Over(float seconds, bool easeInOut, Action<float> apply)
    {
        var curve = easeInOut ? RoutineTemplate.EaseInOutCurve : RoutineTemplate.LinearCurve;
        for (float elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            apply(curve.Evaluate(elapsed / seconds));
            yield return Wait.NextFrame;
        }

        apply(curve.Evaluate(1f));
    }

    /// <summary>Runs steps one after another.</summary>
    public static IEnumerator<Wait> Chain(params IEnumerator<Wait>[] steps)
    {
        foreach (var step in steps)
            yield return Wait.For(step);
    }
}
