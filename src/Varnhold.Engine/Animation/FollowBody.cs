namespace Varnhold.Engine.Animation;

/// <summary>How a virtual camera keeps up with what it follows.</summary>
public sealed class FollowBody
{
    /// <summary>From the target to the camera, in world space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The time constant of the camera's lag, in seconds; 0 is rigid.</summary>
    public float Damping { get; set; } = 0.12f;
}
