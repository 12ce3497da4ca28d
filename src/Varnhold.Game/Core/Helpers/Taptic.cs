/// <summary>Haptic pulses, at most one of any kind in half a second of game time.</summary>
internal static class Taptic
{
    private const float tapticDelay = 0.5f;

    /// <summary>
    /// The switch lives in the haptics port and no copy is kept here, so both directions go
    /// straight through.
    /// </summary>
    public static bool TapticOn
    {
        get => Application.Ports.Haptics.Enabled;
        set => Application.Ports.Haptics.Enabled = value;
    }

    /// <summary>Whether a pulse may play now. Reading it uses up the slot.</summary>
    public static bool TapticReady
    {
        get
        {
            var limit = Application.State<RateLimit>();
            // The comparison is strict: after a pulse at 10.0 the next may play only once the time
            // has passed 10.5. The next time starts at zero, so a reading at exactly time zero is
            // refused.
            limit.tapticReady = Time.Now > limit.tapticNextTime;
            // Only a granted reading moves the next time; refused ones don't extend the wait.
            if (limit.tapticReady)
                limit.tapticNextTime = Time.Now + tapticDelay;
            return limit.tapticReady;
        }
    }

    public static void Selection() => Play(HapticPulse.Selection);

    public static void Success() => Play(HapticPulse.Success);

    public static void Warning() => Play(HapticPulse.Warning);

    public static void Failure() => Play(HapticPulse.Failure);

    public static void Light() => Play(HapticPulse.LightImpact);

    public static void Medium() => Play(HapticPulse.MediumImpact);

    public static void Heavy() => Play(HapticPulse.HeavyImpact);

    public static void SoftImpact() => Play(HapticPulse.SoftImpact);

    public static void RigidImpact() => Play(HapticPulse.RigidImpact);

    public static void Default() => Play(HapticPulse.Vibration);

    private static void Play(HapticPulse pulse)
    {
        // The switch is tested first, so calls made while haptics are off don't use up the slot.
        if (TapticOn && TapticReady)
            Application.Ports.Haptics.Play(pulse);
    }

    /// <summary>
    /// Held as application state, one for all kinds of pulse, so a light impact also holds back a
    /// heavy one that follows closely.
    /// </summary>
    private sealed class RateLimit
    {
        public double tapticNextTime;
        public bool tapticReady = true;
    }
}
