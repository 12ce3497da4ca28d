namespace Varnhold.Engine.Animation;

/// <summary>Carries the camera on its object to the virtual camera of the highest priority, gliding when that changes.</summary>
public sealed class CameraRig : Component, IAnimated
{
    private Camera? _camera;
    private (Vector3 Position, Quaternion Rotation, float Size) _origin;
    private float _blendLeft;

    public float BlendSeconds { get; init; } = 1.2f;

    /// <summary>The virtual camera that is shown, or is being glided to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _blendLeft > 0f;

    void IAnimated.Advance() => Place(Time.Delta);

    protected override void OnCreate() => _camera = SceneObject.Get<Camera>();

    protected override void OnEnable() => AnimationStage.Current.Rigs.Add(this);

    // The first updates of a level already steer and project by the camera.
    protected override void OnStart() => Place(0f);

    protected override void OnDisable() => AnimationStage.Current.Rigs.Remove(this);

    private void Place(float delta)
    {
        if (TrackAndChoose(delta) is not { } chosen)
            return;

        if (chosen != Live && Live is not null)
            (_origin, _blendLeft) = ((Transform.Position, Transform.Rotation, _camera?.OrthographicSize ?? 0f), BlendSeconds);
        Live = chosen;

        _blendLeft = MathF.Max(_blendLeft - delta, 0f);
        float behind = Scalar.SmoothStep(0f, BlendSeconds, _blendLeft);
        Transform.Position = Vector3.Lerp(chosen.Transform.Position, _origin.Position, behind);
        Transform.Rotation = IsBlending ? Quaternion.Slerp(chosen.Transform.Rotation, _origin.Rotation, behind) : chosen.Transform.Rotation;
        if (_camera is { IsOrthographic: true })
            _camera.OrthographicSize = Scalar.Lerp(chosen.OrthographicSize, _origin.Size, behind);
    }

    private static VirtualCamera? TrackAndChoose(float delta)
    {
        VirtualCamera? chosen = null;
        foreach (var candidate in AnimationStage.Current.VirtualCameras)
        {
            candidate.Track(delta);
            if (chosen is null || candidate.Priority >= chosen.Priority)
                chosen = candidate;
        }

        return chosen;
    }
}
