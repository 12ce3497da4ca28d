/*
 * Names the kinds of pulse and the interface that plays them, with an implementation for which
 * Enabled is stored but Play does nothing either way.
 */
namespace Varnhold.Engine.Platform;

public enum HapticPulse
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    SoftImpact,
    RigidImpact,
    Vibration,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    bool Enabled { get; set; }

    void Play(HapticPulse pulse);
}

/// <summary>A device without a motor.</summary>
public sealed class NoHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public void Play(HapticPulse pulse)
    {
    }
}
