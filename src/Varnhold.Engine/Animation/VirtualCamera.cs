namespace Varnhold.Engine.Animation;

/// <summary>A point of view that bids for the real camera while it is enabled. It looks along its object's forward axis.</summary>
public sealed class VirtualCamera : Component
{
    private bool _isPlaced;

    /// <summary>The highest bid wins; among equals, the camera enabled last.</summary>
    public int Priority { get; set; } = 10;

    public Transform? Follow { get; set; }

    /// <summary>Used when the real camera is orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public FollowBody Body { get; init; } = new();

    internal void Track(float delta)
    {
        if (!Follow.Exists())
            return;

        float share = _isPlaced ? Scalar.Damping(Body.Damping, delta) : 1f;
        Transform.Position = Vector3.Lerp(Transform.Position, Follow.Position + Body.Offset, share);
        _isPlaced = true;
    }

    protected override void OnEnable()
    {
        _isPlaced = false;
        AnimationStage.Current.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => AnimationStage.Current.VirtualCameras.Remove(this);
}
