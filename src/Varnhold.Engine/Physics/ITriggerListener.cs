namespace Varnhold.Engine.Physics;

/// <summary>A component that hears of bodies entering and leaving the triggers on its own object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Not called for a body that was disabled or destroyed inside, nor when the trigger itself is.</summary>
    void OnTriggerExit(Collider other) { }
}
