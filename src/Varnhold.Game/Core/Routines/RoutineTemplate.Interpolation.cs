// The one interpolation that every value-driving routine is built on.
internal static partial class RoutineTemplate
{
    public static Curve LinearCurve => Curve.Linear();

    public static Curve EaseInOutCurve => Curve.EaseInOut();

    /// <summary>
    /// An iterator, so none of it runs until the routine is stepped, and each new enumerator begins
    /// again with the delay.
    /// </summary>
    private static IEnumerable<Wait> Interpolate(float time, Action<float>? action, Action? onEnd, Settings? settings)
    {
        settings ??= new Settings();
        if (settings.delay > 0f)
        {
            if (settings.invokeOnceBeforeDelay)
                Pass(0f);
            yield return Wait.Seconds(settings.delay);
        }

        do
        {
            // Stops short of the end: with a time of 1 and frames of 0.25 it passes 0, 0.25, 0.5
            // and 0.75. A time of 0 skips both loops and goes straight to the final pass.
            for (float t = 0f; t < time; t += Time.Delta)
            {
                Pass(t / time);
                yield return Wait.NextFrame;
            }

            for (float t = time; settings.pingPong && t > 0f; t -= Time.Delta)
            {
                Pass(t / time);
                yield return Wait.NextFrame;
            }

            // The loops leave before their end fraction, so this pass sets it exactly, and does so
            // before onEnd runs.
            Pass(settings.pingPong ? 0f : 1f);
            onEnd?.Invoke();
            // Also waited after a run that does not repeat, so the next step of a chain starts
            // only once the interval is over.
            yield return Wait.Seconds(settings.interval);
        }
        while (settings.repeat);

        void Pass(float fraction) => action?.Invoke(settings.curve.Evaluate(fraction));
    }

    /// <summary>How an interpolation runs.</summary>
    internal sealed class Settings
    {
        public bool invokeOnceBeforeDelay;
        public float delay;
        public bool pingPong;
        public bool repeat;

        /// <summary>The wait after every complete run.</summary>
        public float interval;

        public Curve curve = LinearCurve;

        public Settings()
        {
        }

        public Settings(bool invokeOnceBeforeDelay, float delay, bool pingPong, bool repeat, float interval, Curve? curve)
        {
            this.invokeOnceBeforeDelay = invokeOnceBeforeDelay;
            this.delay = delay;
            this.pingPong = pingPong;
            this.repeat = repeat;
            this.interval = interval;
            this.curve = curve ?? LinearCurve;
        }
    }
}
